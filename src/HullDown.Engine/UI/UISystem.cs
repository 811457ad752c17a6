namespace HullDown.Engine.UI;

/// <summary>Runs the interface: routes the pointer and keys at the start of a frame, lays out at its end, and draws.</summary>
public static class UISystem
{
    private const int MostLayoutPasses = 24;
    private const int MostDrawingAttempts = 5;

    /// <summary>How many fingers are down: the mouse button, and every key that is holding a control.</summary>
    public static int TouchCount => Current.Router.TouchCount;

    internal static List<Canvas> Canvases => Current.Canvases;

    internal static List<LayoutController> Layouts => Current.Layouts;

    internal static InputRouter Router => Current.Router;

    internal static GlyphAtlas Glyphs => Current.Glyphs ??= new GlyphAtlas();

    private static State Current => PerRun<State>.Value;

    /// <summary>Takes this frame's press of a key, unless another control already has.</summary>
    public static bool ClaimKey(Key key) => Keyboard.WentDown(key) && Router.Claim(key);

    /// <summary>Settles every layout now, for code that cannot wait for the end of the frame.</summary>
    public static void RefreshLayout()
    {
        ArrangeCanvases();

        // A group sizes its children and may take its own size from theirs, so changes travel both ways.
        List<LayoutController> layouts = Layouts;
        bool changed = true;
        for (int pass = 0; changed && pass < MostLayoutPasses; pass++)
        {
            changed = false;
            for (int i = layouts.Count - 1; i >= 0; i--)
                changed |= layouts[i].Apply();
        }
    }

    /// <summary>The triangles of every canvas. The list is reused, so it is good until the next call.</summary>
    public static UIDrawList BuildDrawList()
    {
        RefreshLayout();
        Glyphs.BeginPicture();
        UIDrawList list = Current.DrawList;
        int edition = -1;

        // When the glyph atlas fills up on the way, the texts before that point have to be made again.
        for (int attempt = 0; edition != Glyphs.Edition && attempt < MostDrawingAttempts; attempt++)
        {
            edition = Glyphs.Edition;
            list.Clear();
            foreach (Canvas canvas in Canvases)
                list.AddTree(canvas.Transform, canvas.ScaleFactor, 1, new Rect(0, 0, Screen.Width, Screen.Height));
        }

        return list;
    }

    internal static void RouteInput()
    {
        ArrangeCanvases();
        Current.Router.Step();
    }

    private static void ArrangeCanvases()
    {
        // An insertion sort keeps equal orders in the order of activation, and costs nothing once sorted.
        List<Canvas> canvases = Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            canvases[i].FitToScreen();
            for (int j = i; j > 0 && canvases[j].SortOrder < canvases[j - 1].SortOrder; j--)
                (canvases[j], canvases[j - 1]) = (canvases[j - 1], canvases[j]);
        }
    }

    private sealed class State
    {
        public readonly List<Canvas> Canvases = [];
        public readonly List<LayoutController> Layouts = [];
        public readonly InputRouter Router = new();
        public readonly UIDrawList DrawList = new();
        public GlyphAtlas? Glyphs;
    }
}
