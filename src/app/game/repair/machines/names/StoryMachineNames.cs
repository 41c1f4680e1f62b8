namespace Korvath.Repair.Machine;

/// <summary>The story machine's parts and views.</summary>
public static class StoryMachineNames
{
    /// <summary>Where the whole fox is shown.</summary>
    public const string StationView = "故事机位置";

    public const string HeadLid = "0后盖子", HeadView = "头部位置";

    /// <summary>The wiring under the head, the plug at a wire's end that the child drags, and the loudspeaker.</summary>
    public const string Wiring = "接电线", Plug = "拖动", Speaker = "喇叭", WiresView = "头部位置2";

    /// <summary>Before a wire's colour, the spot in its socket where the plug is checked.</summary>
    public const string SocketSpot = "检测";

    public const string BrokenButtons = "1坏按钮", FreshButtons = "好按钮", ButtonsView = "故事机按钮位置";

    public const string BrokenTail = "2坏尾巴", FreshTail = "2好尾巴", TailView = "尾巴位置";

    public const string BatteryLid = "3盖子", BottomView = "底部位置";
}
