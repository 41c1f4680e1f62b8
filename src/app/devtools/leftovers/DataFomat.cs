namespace Korvath;

/// <summary>A themed set of questions with their right and wrong answers.</summary>
[Serializable]
public sealed class DataFomat
{
    public string? theme;
    public int level;
    public bool limited;
    public int number;
    public bool exist;
    public List<string>? questions;
    public List<TitleItem>? items;
    public List<string>? rightAnswers;
    public List<string>? wrongAnswers;
    public bool New;
}
