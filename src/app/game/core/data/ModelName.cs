/*
 * Supplies the names that DataManager compares with a toy's _modelName, through nameof.
 */
namespace Korvath;

/// <summary>The twenty toys.</summary>
public enum ModelName
{
    小鸡, 兔子, 小熊, 恐龙, 洋娃娃, 猴子,
    企鹅卷笔刀, 木吉他, 木琴, 木钢琴, 木马, 椅子, 直升机, 小熊玩具车,
    台灯, 故事机, 旋转音乐盒, 泡泡枪, 遥控车, 闹钟,
}
