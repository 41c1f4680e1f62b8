/*
 * Builds each effect by adding layers of noises from Foley and notes from Instrument. In a recipe,
 * a factor sets how loud a layer is beside the others, and After delays it by some seconds. Make
 * looks for a loop first and falls back on a single effect, and Clip then scales the sum to the
 * loudness of its kind. Factors therefore shape the balance within a sound and not its final
 * level: doubling all of them changes next to nothing. The archive is made in parallel, so recipes
 * run at the same time and must not share changing state.
 */
using static Korvath.SoundBaker.Foley;
using static Korvath.SoundBaker.Instrument;
using static Korvath.SoundBaker.Sources;
using static Korvath.SoundType;

namespace Korvath.SoundBaker;

/// <summary>The recipe of every effect. Chimes keep to the notes of C major, so that they agree when they overlap.</summary>
internal static class Effects
{
    /// <summary>
    /// The switch that holds a sound decides how it is finished. A loop is only scaled, to -24
    /// decibels, because the room, trimming and fades that Clip.Effect adds would change its ends
    /// and be heard at the seam. A null from Looping means that the sound plays once, and a sound
    /// listed in both switches would be taken as a loop. The bakery asks for every value of
    /// SoundType, so a new one needs a tune or a recipe in one of the switches; otherwise Once
    /// throws and the archive isn't written.
    /// </summary>
    public static Clip Make(SoundType sound) => Looping(sound) is { } loop ? Clip.Loop(loop) : Clip.Effect(Once(sound));

    // Every layer of a loop has the same length, and is a loop by itself.
    private static Signal? Looping(SoundType sound) => sound switch
    {
        背景齿轮转动 => Repeat(12, 0.25, i => Knock(i % 2 == 0 ? 620 : 480) * (i % 4 == 0 ? 1 : 0.6) + Click(1500).After(0.125) * 0.2)
            .Wrapped(3) + Rush(3, 260, 2) * 0.08,
        Tamsi走路 => Repeat(4, 0.3, i => Thud(i % 2 == 0 ? 210 : 250) + Pop(i % 2 == 0 ? 330 : 390) * 0.4).Wrapped(1.2),
        机器等待声 => (Beep(0.16, 659) + Beep(0.22, 523).After(0.2) * 0.7).Wrapped(1.6) + Hum(1.6, 130).Pulsed(2, 0.4) * 0.2,
        扫描声 => Warble(2, 700, 260, 2).Pulsed(28, 0.5) + Hum(2, 131) * 0.3 + Rush(2, 2600, 4).Pulsed(2, 0.9) * 0.3,
        玩偶刷子 => Repeat(4, 0.22, i => Rustle(0.25, i % 2 == 0 ? 2700 : 1900) + Whoosh(0.24, 1200 + 150 * i, 2200) * 0.5).Wrapped(0.88),
        玩偶喷水 => Rush(2, 2400, 0.8).Pulsed(22, 0.2) + Rush(2, 700, 1) * 0.4 + Scatter(46, 2, 450, 1500, Pop).Wrapped(2) * 0.6,
        拖动旋转衣服 => Repeat(10, 0.12, i => Knock(340) * 0.7 + Click(i % 2 == 0 ? 1900 : 1700).After(0.05) * 0.5).Wrapped(1.2)
            + Hum(1.2, 150) * 0.12 + Rush(1.2, 1700, 1).Pulsed(2, 0.7) * 0.2,
        旋螺母 => Repeat(8, 0.1, i => Click(1300 + 60 * (i % 4)) + Clink(1850) * 0.2).Wrapped(0.8),
        旋转手柄 => (Ratchet(12, 0.08, 760, 820) + Repeat(2, 0.48, i => Creak(0.3, 260 + 50 * i, 320) * 0.25)).Wrapped(0.96),
        喷漆声 => Rush(1.5, 4200, 1.2).Pulsed(3, 0.12) + Rush(1.5, 1500, 2) * 0.25,
        打印光波 => Warble(2, 523, 22, 16).Pulsed(4, 0.7) + Warble(2, 784, 30, 12).Pulsed(8, 0.8) * 0.5
            + Repeat(8, 0.25, i => Motor(0.22, 190 + 45 * (i % 3), 240)).Wrapped(2) * 0.5,
        吹风机吹风 => Rush(2, 850, 0.7) + Rush(2, 2300, 2) * 0.3 + Hum(2, 196) * 0.14 + Warble(2, 1372, 5, 3) * 0.03,
        旋转螺丝刀 => (Ratchet(12, 0.06, 2100, 2300) + Repeat(2, 0.36, _ => Creak(0.22, 620, 760) * 0.2)).Wrapped(0.72),
        礼盒爱心炸开的音效 => (Pop(380) + Celesta.Play("G5 C6 E6 G6:3", 0.09).After(0.05) * 0.7 + Sparkle(1).After(0.2) * 0.25).Wrapped(2),
        缝纫机按钮特效 => (Vibraphone.Play("E6:2 C6:3", 0.11) + Sparkle(0.4) * 0.15).Wrapped(1.5),
        _ => null,
    };

    /// <summary>
    /// Delays are worked out from the lengths of the other layers, so change them together. In
    /// 大反馈展示 the trumpet plays 1 + 1 + 1 + 2 + 1 = 6 steps of 0.12 before its last chord, and the
    /// harp 8 steps of 0.09 before its last note. Both come to 0.72 seconds, which is where the
    /// glockenspiel enters. In 升降台下降 the motor runs for 1 second and fades over its last 0.12, so
    /// the thud at 0.92 lands while it dies away.
    /// </summary>
    private static Signal Once(SoundType sound) => sound switch
    {
        // The title
        标题飞进 => Whoosh(0.55, 400, 2600) + Harp.Play("C4 E4 G4 C5 E5 G5 C6:4", 0.06) * 0.7 + Boing(240).After(0.45) * 0.6,
        弹出play => Pop(300) + Marimba.Play("G5 C6:2").After(0.05) * 0.7,
        点击play => Pop(440) + Glockenspiel.Play("C5 E5 G5 C6:4", 0.06) * 0.8,

        // Buttons and panels
        通用点击 => Pop(420) + Knock(840) * 0.35,
        点击按钮声 => Click(1100) + Beep(0.09, 784).After(0.03) * 0.5 + Beep(0.16, 1047).After(0.12) * 0.5,
        点击按钮 => Click(900) + Thud(260) * 0.6 + Click(1300).After(0.09) * 0.6,
        点击按钮选择颜色 => Pop(560) + Kalimba.Play("A5:2") * 0.7,
        弹出右侧道具盘 => Whoosh(0.32, 500, 1700) + Knock(520).After(0.28) * 0.8,
        右侧选择栏弹出 => Whoosh(0.3, 800, 2400) * 0.8 + Marimba.Play("E5 A5:2").After(0.18),
        打钩键出现 => Pop(350) * 0.7 + Celesta.Play("G5 D6:4", 0.09),

        // Praise
        完成环节的反馈声 => Glockenspiel.Play("G5 C6 E6:5", 0.09) + Marimba.Play("E4 G4 C5:3", 0.09) * 0.6,
        大反馈展示 => Trumpet.Play("G4 C5 E5 G5:2 E5 C5+E5+G5:7", 0.12) + Harp.Play("C3 G3 C4 E4 G4 C5 E5 G5 C6:8", 0.09) * 0.6
            + Glockenspiel.Play("C6+E6+G6:8", 0.12).After(0.72) * 0.5 + Sparkle(1.3).After(0.75) * 0.25,
        完成旋钉子的反馈特效 => Celesta.Play("E6 A6:4") + Sparkle(0.35) * 0.25,
        车子放置完成的反馈 => Repeat(2, 0.17, _ => Motor(0.15, 392, 392) + Motor(0.15, 494, 494)) * 0.5
            + Xylophone.Play("C5 G5 C6:2").After(0.38),

        // The scanner and the bench
        检测机器 => Motor(0.9, 110, 260) * 0.6 + Repeat(3, 0.13, i => Beep(0.12, 523 + 131 * i)).After(0.8) * 0.6,
        扫描出目标特效 => Body(0.8, 1175, 1, 2) + Body(0.7, 1175, 1, 2).After(0.2) * 0.35,
        点击目标光圈 => Whistle(0.16, 600, 1300) * 0.7 + Vibraphone.Play("G6:3").After(0.1),
        出现放大镜 => Whistle(0.3, 380, 900) * 0.7 + Clink(1568).After(0.26),
        操作台进行旋转 => Motor(0.9, 150, 175) * 0.6 + Ratchet(9, 0.1, 700, 780) * 0.4 + Knock(300).After(0.88),
        升降台下降 => Motor(1, 240, 130) * 0.7 + Thud(170).After(0.92) + Puff(0.4, 2200).After(0.95) * 0.25,
        升降台上升 => Motor(1, 130, 250) * 0.7 + Clink(1047).After(0.92),

        // Dolls
        玩偶夹取 => Click(2000) + Rustle(0.14, 2100) * 0.4 + Pop(640).After(0.07) * 0.7,
        玩偶放置 => Thud(190) + Rustle(0.22, 1400) * 0.4,
        玩偶缝针 => Pop(820) * 0.6 + Zip(0.22, 110, 190).After(0.04) * 0.6 + Whoosh(0.24, 1300, 3300).After(0.04) * 0.5,
        玩偶放下缝纫机手柄 => Ratchet(4, 0.05, 1300, 800) * 0.6 + Knock(330).After(0.21) + Clink(900).After(0.21) * 0.25,
        玩偶缝纫机手柄归位 => Ratchet(4, 0.05, 850, 1500) * 0.6 + Boing(420).After(0.2) * 0.5,
        玩偶缝纫机按钮 => Click(800) + Motor(0.8, 120, 210).After(0.06) * 0.4 + Ratchet(7, 0.1, 1500, 1800).After(0.14) * 0.4,
        缝纫机按钮盖子打开 => Click(1450) + Creak(0.26, 380, 620).After(0.04) * 0.45 + Knock(760).After(0.3) * 0.6,
        缝纫机衣服放置位置提醒 => Kalimba.Play("E5 G5 E5 G5:3", 0.12),
        放置装饰物 => Puff(0.08, 1600) * 0.6 + Pop(480) + MusicBox.Play("D6 G6:3").After(0.05) * 0.6,
        恐龙玩具拉链打开 => Zip(0.6, 130, 65) + Clink(2300).After(0.56) * 0.15,
        恐龙玩具拉链拉起 => Zip(0.55, 70, 150) + Click(2200).After(0.52) * 0.5,

        // Screws, parts and the printer
        旋螺丝 => Motor(0.6, 280, 360) * 0.6 + Ratchet(11, 0.05, 1700, 2200) * 0.6,
        螺丝口提醒音效 => Repeat(2, 0.16, _ => Body(0.35, 1319, 1, 3)),
        螺丝放入孔 => Clink(2090) * 0.6 + Clink(2350).After(0.07) * 0.35 + Knock(900).After(0.12),
        使用锤子 => Knock(430) + Thud(180) * 0.7 + Clink(1320) * 0.3,
        零件拼回 => Click(1200) * 0.7 + Knock(590).After(0.06) + Marimba.Play("C6:2").After(0.07) * 0.4,
        零件弹回 => Boing(200),
        零件放入道具盘 => Knock(500) + Knock(560).After(0.11) * 0.5 + Knock(590).After(0.18) * 0.25,
        盖盖子 => Whoosh(0.14, 1200, 500) * 0.35 + Knock(280).After(0.11) + Click(1000).After(0.16) * 0.6,
        零件打印机托盘弹出 => Click(1000) * 0.7 + Motor(0.5, 210, 320).After(0.03) * 0.6 + Knock(640).After(0.48),
        零件打印机托盘收起 => Motor(0.5, 320, 200) * 0.6 + Knock(380).After(0.45) + Click(1250).After(0.52) * 0.6,
        打印完成 => Puff(0.35, 3000) * 0.4 + Body(1.4, 1568, 1, 2.01, 3.02).After(0.12),
        信号灯1 => Lamp("C5"),
        信号灯2 => Lamp("E5"),
        信号灯3 => Lamp("G5"),
        信号灯4 => Lamp("C6"),

        // The reception
        拍照背景布下降 => Whoosh(0.7, 1900, 450) + Rustle(0.7, 1500) * 0.5 + Thud(200).After(0.62) * 0.7,
        拍照背景布收起 => Whoosh(0.6, 500, 2100) + Ratchet(12, 0.045, 900, 1700) * 0.35 + Knock(700).After(0.56) * 0.7,
        点击拍照 => Click(2400) + Puff(0.12, 3400) + (Click(1500) + Puff(0.14, 2400)).After(0.08)
            + Motor(0.25, 380, 440).After(0.17) * 0.4,
        拍照完的特效 => Whistle(0.3, 1400, 2800) * 0.25 + Sparkle(0.7) * 0.6 + Celesta.Play("C6+G6:6") * 0.7,
        照片展示 => Whoosh(0.25, 1500, 3200) * 0.4 + Harp.Play("G4 A4 C5 D5 E5 G5 A5 C6+E6:8", 0.055),
        打开盒子 => Rustle(0.25, 2400) * 0.5 + Pop(250).After(0.2) + Pizzicato.Play("C5 G5:2", 0.09).After(0.24) * 0.7,
        爱心掉落 => Whistle(0.25, 1300, 700) * 0.4 + Repeat(3, 0.12, i => Pop(520 + 90 * i) * (1 - 0.3 * i)).After(0.2),
        爱心飞 => Whistle(0.28, 700, 1700) * 0.5 + MusicBox.Play("E6:3").After(0.2),
        解锁玩具 => Ratchet(3, 0.06, 1400, 1000) + Clink(1175).After(0.18) * 0.6
            + Glockenspiel.Play("C5 F5 A5 D5 G5 B5 C6+E6:7", 0.09).After(0.3) + Sparkle(0.8).After(0.8) * 0.25,

        _ => throw new ArgumentOutOfRangeException(nameof(sound), sound, "This effect has no recipe."),
    };

    /// <summary>
    /// Takes a single bare note, because the length is appended to the text: "C5" becomes "C5:3".
    /// Three steps of the default 0.07 and the 0.35 that Play lets it ring make 0.56 seconds, with
    /// the fade starting at 0.21. The click lasts only 0.06 seconds and so just marks the start.
    /// The four lamps differ in nothing but the note, and climb the C major chord from C5 to C6.
    /// </summary>
    private static Signal Lamp(string note) => Vibraphone.Play(note + ":3") + Click(1600) * 0.25;
}
