namespace Engine;

/// <summary>A shader with its properties and drawing state. A cloned object gets copies of its materials.</summary>
public sealed class Material(Shader shader) : ITinted
{
    public const string MainColor = "_Color";
    public const string MainTexture = "_MainTex";
    public const int SolidQueue = 2000;
    public const int SeeThroughQueue = 3000;

    public string Name { get; set; } = shader.Name;
    public Shader Shader { get; set; } = shader;

    /// <summary>Lower queues are drawn first. Above 2500, things are drawn from back to front.</summary>
    public int Queue { get; set; } = SolidQueue;

    public Blend Blend { get; set; }
    public Faces Culls { get; set; } = Faces.Back;
    public bool TestsDepth { get; set; } = true;
    public bool WritesDepth { get; set; } = true;

    /// <summary>Numbers, vectors and colours by name; a uniform takes as many leading components as it has.</summary>
    public Dictionary<string, Vector4> Values { get; private set; } = new() { [MainColor] = Vector4.One };

    public Dictionary<string, Texture?> Textures { get; private set; } = [];

    public Color Color
    {
        get => GetColor(MainColor);
        set => Set(MainColor, value);
    }

    public Texture? Texture
    {
        get => GetTexture(MainTexture);
        set => Set(MainTexture, value);
    }

    /// <summary>A material for things that are blended over what lies behind them and show from both sides.</summary>
    public static Material SeeThrough(Shader shader, Blend blend = Blend.Alpha) =>
        new(shader) { Queue = SeeThroughQueue, Blend = blend, WritesDepth = false, Culls = Faces.None };

    public Material Set(string name, Vector4 value)
    {
        Values[name] = value;
        return this;
    }

    public Material Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public Material Set(string name, Color value) => Set(name, value.ToVector());

    public Material Set(string name, Texture? value)
    {
        Textures[name] = value;
        return this;
    }

    public bool Has([LookedUp] string name) => Values.ContainsKey(name) || Textures.ContainsKey(name);

    public Vector4 GetVector([LookedUp] string name) => Values.GetValueOrDefault(name);

    public float GetNumber([LookedUp] string name) => GetVector(name).X;

    public Color GetColor([LookedUp] string name) => Color.FromVector(GetVector(name));

    public Texture? GetTexture([LookedUp] string name) => Textures.GetValueOrDefault(name);

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Values = new(Values);
        copy.Textures = new(Textures);
        return copy;
    }
}

/// <summary>How a fragment joins what is already drawn.</summary>
public enum Blend { None, Alpha, Add, Multiply }

/// <summary>Sides of a triangle.</summary>
public enum Faces { None, Back, Front }
