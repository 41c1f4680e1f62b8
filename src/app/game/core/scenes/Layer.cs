namespace Korvath;

/// <summary>The layers that the game's cameras and rays tell apart.</summary>
public enum Layer
{
    Default = 0,
    Player = 8,
    道具 = 12,
    拍照 = 22,
    旋转引导 = 23,
    光圈引导 = 24,
    礼物 = 25,
    油漆枪 = 26,
    受光 = 27,
    特效 = 28,
    模型 = 29,
}
