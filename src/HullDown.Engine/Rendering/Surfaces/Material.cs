namespace HullDown.Engine.Rendering;

/// <summary>A shader and the values it draws with, reached as properties or by their names.</summary>
public sealed class Material : Asset
{
    private Dictionary<string, Vector4>? otherValues;

    public Material(Shader shader)
    {
        Name = shader.ToString();
        Shader = shader;
        Colour = new Colour(1, 1, 1, shader == Shader.Vehicle ? 0 : 1);
    }

    public Shader Shader { get; set; }

    /// <summary>"_Color".</summary>
    public Colour Colour { get; set; }

    /// <summary>"_MainTex".</summary>
    public Texture? MainTexture { get; set; }

    public Vector2 Tiling { get; set; } = Vector2.One;
    public Vector2 MainTextureOffset { get; set; }

    /// <summary>"_DetailTex": mid grey changes nothing.</summary>
    public Texture? DetailTexture { get; set; }

    /// <summary>Repeats of the detail texture in a metre.</summary>
    public float DetailTiling { get; set; } = 0.125f;

    /// <summary>"_Paint": the colour of a vehicle's paintwork.</summary>
    public Colour Paint { get; set; } = new(1, 1, 1);

    /// <summary>"_Emission": the share of its own colour that the surface shows without any light.</summary>
    public float Emission { get; set; }

    /// <summary>"_Gloss": from 0, matt, to 1, polished.</summary>
    public float Gloss { get; set; }

    /// <summary>"_Metal": at 1 the surface mirrors the sky in its own colour.</summary>
    public float Metal { get; set; }

    public bool TwoSided { get; set; }

    private (Shader, Colour, Colour, Vector4, Vector4, (Texture?, Texture?), bool) Values => (
        Shader,
        Colour,
        Paint,
        new Vector4(Tiling, MainTextureOffset.X, MainTextureOffset.Y),
        new Vector4(Emission, Gloss, Metal, DetailTiling),
        (MainTexture, DetailTexture),
        TwoSided);

    public bool IsSeeThrough => Shader is Shader.Transparent or Shader.Additive or Shader.ContactShadow;

    /// <summary>Whether two materials draw alike, as the unchanged copies that renderers make of one material do.</summary>
    public bool LooksLike(Material other) => this == other
        || (otherValues is null && other.otherValues is null && Values.Equals(other.Values));

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.otherValues = otherValues is null ? null : new Dictionary<string, Vector4>(otherValues);
        return copy;
    }

    /// <summary>A value that was never set reads as zero.</summary>
    public Vector4 GetVector(string name) => name switch
    {
        "_Color" => Colour.Rgba,
        "_Paint" => Paint.Rgba,
        "_Emission" => new Vector4(Emission, 0, 0, 0),
        "_Gloss" => new Vector4(Gloss, 0, 0, 0),
        "_Metal" => new Vector4(Metal, 0, 0, 0),
        _ => otherValues is not null && otherValues.TryGetValue(name, out var value) ? value : Vector4.Zero,
    };

    public void SetVector(string name, Vector4 value)
    {
        switch (name)
        {
            case "_Color":
                Colour = Colour.From(value);
                break;
            case "_Paint":
                Paint = Colour.From(value);
                break;
            case "_Emission":
                Emission = value.X;
                break;
            case "_Gloss":
                Gloss = value.X;
                break;
            case "_Metal":
                Metal = value.X;
                break;
            default:
                (otherValues ??= [])[name] = value;
                break;
        }
    }

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public Colour GetColour(string name) => Colour.From(GetVector(name));

    public void SetColour(string name, Colour value) => SetVector(name, value.Rgba);

    public Texture? GetTexture(string name) => IsMain(name) ? MainTexture : DetailTexture;

    public void SetTexture(string name, Texture? texture)
    {
        if (IsMain(name))
            MainTexture = texture;
        else
            DetailTexture = texture;
    }

    private static bool IsMain(string textureName) => textureName switch
    {
        "_MainTex" => true,
        "_DetailTex" => false,
        _ => throw new ArgumentException($"No shader has a texture named {textureName}.", nameof(textureName)),
    };
}
