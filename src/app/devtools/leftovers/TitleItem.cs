namespace Korvath;

/// <summary>One item of a <see cref="DataFomat"/>.</summary>
[Serializable]
public sealed class TitleItem
{
    public string? keyword;
    public string? desc;
    public List<string>? fileNames;
}
