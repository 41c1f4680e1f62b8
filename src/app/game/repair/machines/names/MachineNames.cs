namespace Korvath.Repair.Machine;

/// <summary>The names that every machine's model gives and its repair looks up.</summary>
public static class MachineNames
{
    /// <summary>A part's pose turned out of its thread, and a fresh part's pose resting in the thread before it is turned home.</summary>
    public const string TurnedOut = "旋出", TurnedIn = "旋进";

    /// <summary>The worn body that a new look replaces, the group of new looks, and the view in which the child picks one.</summary>
    public const string OldModel = "初始模型", NewModels = "替换模型", NewModelView = "替换模型位置";

    /// <summary>The view in which the child dresses the toy.</summary>
    public const string DecoratingView = "装饰位置";

    /// <summary>After a part's name, the glowing outline of where it goes.</summary>
    public const string HintSuffix = "提示";

    /// <summary>A group of gears, and the word in the name of every button.</summary>
    public const string Gears = "齿轮", Button = "按钮";

    /// <summary>In a gear box, the set of sound gears and that of broken ones.</summary>
    public const string FreshGears = "1好齿轮", BrokenGears = "1坏齿轮";

    /// <summary>After a battery's place digit, a flat battery and a fresh one.</summary>
    public const string FlatBattery = "坏电池", FreshBattery = "好电池";

    /// <summary>After the name of a turning arrow, the arrow that turns a part back in.</summary>
    public const string InwardSuffix = "进";
}
