using Engine;

namespace Korvath.Reception;

/// <summary>The names by which the rules work a customer's model.</summary>
public static class RoleCues
{
    /// <summary>The object, at any depth, that carries a toy.</summary>
    public const string Hands = "help_point001";

    /// <summary>The animator's flags.</summary>
    public const string Carry = "zoulu_na", PutDown = "fangliwu", Perform = "biaoyan", Talk = "shuohua", Take = "naliwu";

    public const string TakeClip = "7HL_naliwu", HappyClip = "7HL_kaixin";

    public static SceneObject HandsOf(SceneObject customer) => customer.Descendant(Hands);
}
