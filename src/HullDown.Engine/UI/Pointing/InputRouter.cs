namespace HullDown.Engine.UI;

/// <summary>Hands the mouse to the controls under it, and lets the stand-ins for fingers take their turns.</summary>
internal sealed class InputRouter
{
    private readonly Finger mouse = new();
    private readonly List<FingerStandIn> turns = [];
    /// <summary>
    /// Indexed by the key's numeric value, so the values of Key must stay below the number of its
    /// members.
    /// </summary>
    private readonly bool[] claimedKeys = new bool[Enum.GetValues<Key>().Length];
    private List<SceneObject> hovered = [];
    private List<SceneObject> hoveredBefore = [];

    public List<FingerStandIn> StandIns { get; } = [];

    public int TouchCount
    {
        get
        {
            int count = mouse.IsDown ? 1 : 0;
            foreach (FingerStandIn standIn in StandIns)
                count += standIn is not MouseDrag && standIn.IsDown ? 1 : 0;
            return count;
        }
    }

    public void Step()
    {
        RouteMouse();

        // A control may switch others on or off, so the turns are fixed first. The newest screen has the first claim on a key.
        Array.Clear(claimedKeys);
        turns.Clear();
        turns.AddRange(StandIns);
        for (int i = turns.Count - 1; i >= 0; i--)
        {
            // Checked at the moment of the turn, because an earlier turn may have stopped this
            // one.
            if (turns[i].IsRunning)
                turns[i].TakeTurn();
        }
    }

    /// <summary>Takes this frame's press of a key, unless another control already has.</summary>
    public bool Claim(Key key) => !claimedKeys[(int)key] && (claimedKeys[(int)key] = true);

    private void RouteMouse()
    {
        bool isFree = Screen.HasFocus && !Pointer.IsCaptured;
        if (!isFree || mouse.HasLostItsControl)
            mouse.Cancel();

        SceneObject? hit = isFree ? HitTest.At(Pointer.Position) : null;
        // Runs even without a press or focus, so that Data.Position keeps up and the next Delta is
        // no sudden jump. After a Cancel there is no drag target left, so nothing is sent.
        mouse.MoveTo(Pointer.Position);
        Hover(hit);

        // A button already up again on the frame it went down is pressed now and released in a
        // later Step.
        if (isFree && Pointer.WentDown)
            mouse.Press(hit, Pointer.Position);
        else if (mouse.IsDown && !Pointer.IsHeld)
            mouse.Release(hit);

        mouse.Data.Scroll = Pointer.Wheel;
        if (Pointer.Wheel != 0)
        {
            SceneObject? view = PointerEvents.FirstWith<IScrollHandler>(hit);
            PointerEvents.Send<IScrollHandler>(view, mouse.Data, static (to, data) => to.OnScroll(data));
        }
    }

    /// <summary>
    /// Compares the hit object and its interactable ancestors with the last set. Moving between two
    /// children of one panel therefore sends the panel nothing, and a null hit makes everything
    /// leave. Exits go out before enters.
    /// </summary>
    private void Hover(SceneObject? hit)
    {
        (hovered, hoveredBefore) = (hoveredBefore, hovered);
        hovered.Clear();
        for (Transform? node = hit?.Transform; node is not null; node = node.Parent)
        {
            if (HitTest.IsInteractable(node))
                hovered.Add(node.Object);
        }

        foreach (SceneObject left in hoveredBefore)
        {
            if (!hovered.Contains(left))
                PointerEvents.Send<IPointerExitHandler>(left, mouse.Data, static (to, data) => to.OnPointerExit(data));
        }

        foreach (SceneObject entered in hovered)
        {
            if (!hoveredBefore.Contains(entered))
                PointerEvents.Send<IPointerEnterHandler>(entered, mouse.Data, static (to, data) => to.OnPointerEnter(data));
        }
    }
}
