namespace Tellimo.Product.SpeechEvaluation;

/// <summary>What the child is asked to read aloud.</summary>
public enum EvalType
{
    EnglishWord,
    ChineseWord,
    EnglishSentence,
    ChineseSentence,
}
