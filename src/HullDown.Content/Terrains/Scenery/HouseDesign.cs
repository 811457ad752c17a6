/*
 * Turns a few sizes and flags into house geometry, drawn afresh for each level of detail a Prop
 * asks for. AsProp hands Draw over as the drawing method; Draw builds the Shell first, turned when
 * the gable faces the street, then has Facade fill each wall with its openings. Shell works along
 * the ridge, in Length and Span, while Facade works in the unturned Width and Depth, so the door
 * stays on the front either way.
 */
using HullDown.Content.Modelling;

namespace HullDown.Content.Terrains;

/// <summary>A house with a pitched roof, described by its sizes and materials.</summary>
public sealed record HouseDesign(float Width, float Depth, int Storeys)
{
    private const float StoreyHeight = 2.8f;

    private static readonly Colour Glass = Colour.Hex(0x33424F);
    private static readonly Colour Plinth = Colour.Hex(0x77736C);

    public Cladding Cladding { get; init; } = Cladding.Stone;
    public Colour Walls { get; init; } = Colour.Hex(0xA39A8C);
    public Colour Roof { get; init; } = Colour.Hex(0x555B66);
    public Colour Trim { get; init; } = Colour.Hex(0xD8D2C2);
    public Colour? Shutters { get; init; }

    /// <summary>The roof's rise for each metre across.</summary>
    public float Pitch { get; init; } = 0.85f;

    public bool UnderSnow { get; init; }
    public bool GableToStreet { get; init; }
    public bool HalfTimbered { get; init; }
    public bool HasDormers { get; init; }

    /// <summary>Great doors and no chimney.</summary>
    public bool IsBarn { get; init; }

    /// <summary>
    /// Two storeys give 2 * 2.8 + 0.6 = 6.2; a span of 8 at pitch 0.85 then puts Ridge at 6.2 + 3.4
    /// = 9.6.
    /// </summary>
    private float Eaves => Storeys * StoreyHeight + 0.6f;
    private float Span => GableToStreet ? Width : Depth;
    private float Length => GableToStreet ? Depth : Width;
    private float Ridge => Eaves + Span / 2 * Pitch;

    public Prop AsProp(string name) => new(name, new(Width, (Eaves + Ridge) / 2, Depth), Draw) { Overhang = 2.5f };

    public void Draw(MeshBuilder m, Detail detail)
    {
        using (m.At(0, 0, 0, yaw: GableToStreet ? 90 : 0))
            Shell(m, detail);

        // The first wall that OnWalls visits counts as the front. The counter is local so that it
        // starts at zero again for each detail drawn.
        int wall = 0;
        m.OnWalls(Width, Depth, length => Facade(m, detail, length, isFront: wall++ == 0));
    }

    private void Shell(MeshBuilder m, Detail detail)
    {
        m.Clad(Cladding, Walls).Block(0, 0, Length, Span, Carpentry.Footing, Eaves);
        m.Clad(Cladding, Walls, Eaves - 1).Extrude(Outline.Symmetric((0, Ridge), (Span / 2, Eaves)), -Length / 2, Length / 2);
        m.Clad(Cladding.Tiles, Roof, Eaves - 1).Roof(Length, Span, Eaves, Ridge, 0.5f, 0.18f);
        // The snow is 0.45 narrower than the walls on each side, where the slope has already risen
        // by 0.45 * Pitch; the added 0.18 lifts it onto the tiles.
        if (UnderSnow)
            m.Paint(Carpentry.Snow).Roof(Length + 0.7f, Span - 0.9f, Eaves + 0.45f * Pitch + 0.18f, Ridge + 0.18f, 0.1f, 0.22f);
        if (!IsBarn)
            m.Clad(Cladding.Brick, Colour.Hex(0x9A6A55), Eaves).Block(Length * 0.3f, -0.5f, 1, 0.8f, Eaves + 1, Ridge + 1.3f);
        if (detail != Detail.Fine)
            return;

        m.Clad(Cladding.Stone, Plinth).Block(0, 0, Length + 0.16f, Span + 0.16f, Carpentry.Footing, 0.6f);
        if (!IsBarn)
            m.Paint(UnderSnow ? Carpentry.Snow : Plinth).Block(Length * 0.3f, -0.5f, 1.2f, 1, Ridge + 1.3f, Ridge + 1.5f);
        if (HasDormers)
            m.Mirrored(() => Dormer(m));
    }

    private void Dormer(MeshBuilder m)
    {
        using (m.At(Length * 0.22f, Eaves + 0.7f, Span / 2 - 1.6f))
        {
            m.Paint(Trim).Block(0, 0, 1.4f, 2.2f, -0.4f, 1.2f);
            // The block is 2.2 deep, so its face is at 1.1, and 1.12 puts the pane just in front.
            m.Paint(Glass).Panel(0, 0.15f, 1.12f, 0.9f, 0.9f);
            using (m.At(0, 0, 0, yaw: 90))
                m.Paint(UnderSnow ? Carpentry.Snow : Roof).Extrude(Outline.Symmetric((0, 2), (0.95f, 1.2f)), -1.3f, 1.3f);
        }
    }

    private void Facade(MeshBuilder m, Detail detail, float length, bool isFront)
    {
        // A short wall still gets one bay, which also keeps the divisions by bays valid. A wall of
        // 10 gets 3 bays, centred on -3.33, 0 and 3.33.
        int bays = Math.Max(1, (int)(length / (IsBarn ? 4.4f : 2.9f)));
        for (int storey = 0; storey < Storeys; storey++)
        {
            for (int bay = 0; bay < bays; bay++)
            {
                float x = (bay + 0.5f) * length / bays - length / 2;
                // With an even number of bays the door stands right of the middle: 4 bays on a
                // front of 13 put it at 1.625. A barn's door ignores the bays, and its front
                // windows must keep 3 from the centre to clear it.
                if (isFront && storey == 0 && bay == bays / 2)
                    Door(m, IsBarn ? 0 : x);
                else if (!IsBarn || !isFront || Math.Abs(x) > 3)
                    Window(m, detail, x, storey * StoreyHeight + 1.25f);
            }
        }

        if (HalfTimbered && detail == Detail.Fine)
            Timbers(m, length, bays);
        if (Cladding == Cladding.Boards && detail == Detail.Fine)
            m.Mirrored(() => m.Paint(Trim).Panel(length / 2 - 0.12f, 0.6f, 0.03f, 0.3f, Eaves - 0.6f));
    }

    private void Window(MeshBuilder m, Detail detail, float x, float sill)
    {
        m.Paint(Glass).Panel(x, sill, 0.07f, 0.85f, 1.25f);
        if (detail != Detail.Fine)
            return;

        m.Paint(Trim).Panel(x, sill - 0.14f, 0.04f, 1.1f, 1.55f);
        // These glazing bars have no Paint of their own: they rely on the Trim colour set just
        // above. The offsets layer the window, with trim at 0.04, glass at 0.07 and bars at 0.09.
        m.Panel(x, sill, 0.09f, 0.07f, 1.25f).Panel(x, sill + 0.75f, 0.09f, 0.85f, 0.07f);
        if (Shutters is { } shutters)
        {
            m.Paint(shutters).Panel(x - 0.78f, sill - 0.05f, 0.07f, 0.45f, 1.35f)
                .Panel(x + 0.78f, sill - 0.05f, 0.07f, 0.45f, 1.35f);
        }
    }

    private void Door(MeshBuilder m, float x)
    {
        // The barn's door is held 0.7 under the eaves: one storey has eaves at 3.4, so the door is
        // 2.7 high rather than 3.7.
        var (width, height) = IsBarn ? (3.6f, Math.Min(3.7f, Eaves - 0.7f)) : (1.15f, 2.35f);
        m.Paint(Trim).Panel(x, 0, 0.11f, width + 0.4f, height + 0.22f);
        m.Clad(Cladding.Boards, Shutters ?? Carpentry.Timber).Panel(x, 0, 0.14f, width, height);
        if (IsBarn)
            m.Mirrored(() => m.Paint(Trim).Beam(new(0.05f, 0.2f, 0.14f), new(width / 2, height, 0.14f), 0.13f));
        else
            m.Paint(UnderSnow ? Carpentry.Snow : Roof).Block(x, 0.4f, 1.9f, 0.9f, 2.6f, 2.8f, 0.8f);
    }

    private void Timbers(MeshBuilder m, float length, int bays)
    {
        m.Paint(Carpentry.Timber.Shaded(0.7f));
        m.Panel(0, StoreyHeight + 0.3f, 0.05f, length, 0.25f).Panel(0, Eaves - 0.3f, 0.05f, length, 0.25f);
        // One post more than there are bays, so that both ends get one. The ends are moved in by
        // 0.12, half a post's width, to keep them on the wall.
        for (int bay = 0; bay <= bays; bay++)
        {
            m.Panel(float.Lerp(0.12f - length / 2, length / 2 - 0.12f, bay / (float)bays), StoreyHeight + 0.3f, 0.03f, 0.24f,
                Eaves - 3.2f);
        }
    }
}
