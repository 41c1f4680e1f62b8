/*
 * Holds the text of the spoken lines and how each is to be said, in the form that Speaker.Say
 * takes. PaceOf and IsCustomers match its pace and asCustomer arguments: a pace of 1.39 shortens a
 * clause pause from 0.26 to about 0.19 seconds at the same pitch, while a customer's line is sped
 * up by 1.1 and so also sounds higher. IsCustomers tests two inclusive ranges of VoiceType, so it
 * depends on the order of that enum's values: a value placed inside a range gets the customer's
 * voice, whatever its text says.
 */
using static Korvath.VoiceType;

namespace Korvath.SoundBaker;

/// <summary>
/// Every spoken line in pinyin. A digit is the tone (5 is neutral) and v is ü; a space parts words, "/" is a breath and "," a pause.
/// 一 and 不 are written as they are spoken; the speaker changes third tones by itself.
/// </summary>
internal static class Script
{
    /// <summary>
    /// Tones are written as heard, so 一 is yi2 in "yi2xia4" and yi5 in "dian3yi5dian3", and 不 is
    /// bu4 in "bu4xiang3" but bu2 in "bu2gou4". Write v where pinyin needs ü, as in "lv4", since
    /// "lu4" is another syllable; after j, q, x and y a plain u will do, as Pinyin converts it. The
    /// marks shape the melody too: the voice sinks by a quarter semitone a syllable, 2.4 at most,
    /// and starts high again only after a clause, not after "/". A key entered twice silently keeps
    /// its last text.
    /// </summary>
    public static readonly Dictionary<VoiceType, string> Lines = new()
    {
        [欢迎来到Korvath有什么需要帮助的呢] = "huan1ying2 lai2dao4 ke1wa3si1, you3 shen2me5 xu1yao4 bang1zhu4de5ne5?",
        [我最爱的玩具坏掉了你能修好它么] = "wo3 zui4ai4de5 wan2ju4 huai4diao4le5, ni3neng2 xiu1hao3 ta1me5?",
        [我的玩具坏了你能帮帮我么] = "wo3de5 wan2ju4 huai4le5, ni3neng2 bang1bang5 wo3me5?",
        [你能帮我修理坏掉的玩具么] = "ni3neng2 bang1wo3 xiu1li3 / huai4diao4de5 wan2ju4me5?",
        [玩具坏掉了你能把它修好么] = "wan2ju4 huai4diao4le5, ni3neng2 ba3ta1 xiu1hao3me5?",
        [帮我修一下玩具吧我还不想丢掉它] = "bang1wo3 xiu1yi2xia4 wan2ju4ba5, wo3 hai2 bu4xiang3 diu1diao4 ta1",
        [我们给修好的玩具拍照留念吧] = "wo3men5 gei3 xiu1hao3de5 wan2ju4 / pai1zhao4 liu2nian4ba5",
        [谢谢光临] = "xie4xie5 guang1lin2",
        [我们把玩具包装起来小伙伴会更喜欢] = "wo3men5 ba3 wan2ju4 bao1zhuang1 qi3lai2, xiao3huo3ban4 hui4 geng4 xi3huan5",
        [真好看谢谢] = "zhen1 hao3kan4, xie4xie5",
        [太感谢你啦] = "tai4 gan3xie4 ni3la5",
        [我很满意谢谢] = "wo3 hen3 man3yi4, xie4xie5",
        [谢谢你的帮助] = "xie4xie5 ni3de5 bang1zhu4",
        [哇谢谢你] = "wa1, xie4xie5 ni3",
        [玩具还没有修理好呢确定要离开么] = "wan2ju4 hai2 mei2you3 xiu1li3hao3ne5, que4ding4 yao4 li2kai1me5?",
        [给玩具做个全身检查看看哪里坏掉了] = "gei3 wan2ju4 zuo4ge5 quan2shen1 jian3cha2, kan4kan5 na3li3 huai4diao4le5",
        [好多脏东西黏在玩具上了清理一下吧] = "hao3duo1 zang1dong1xi5 / nian2zai4 wan2ju4 shang4le5, qing1li3 yi2xia4ba5",
        [冲一冲玩具身上的土块吧] = "chong1yi5chong1 / wan2ju4 shen1shang4de5 tu3kuai4ba5",
        [把玩具身上的油漆清理一下] = "ba3 wan2ju4 shen1shang4de5 you2qi1 / qing1li3 yi2xia4",
        [咳咳咳玩具身上有好多灰尘快用刷子弹弹灰吧] =
            "ke5 / ke5 / ke5, wan2ju4 shen1shang4 you3 hao3duo1 hui1chen2, kuai4 yong4 shua1zi5 tan2tan5 hui1ba5",
        [玩具破了好几个口子快用针线补一补] = "wan2ju4 po4le5 hao3ji3ge5 kou3zi5, kuai4 yong4 zhen1xian4 bu3yi5bu3",
        [给玩具缝线的位置放上好看的贴纸] = "gei3 wan2ju4 feng2xian4de5 wei4zhi4 / fang4shang4 hao3kan4de5 tie1zhi3",
        [修好啦玩偶比原来更好看了呢] = "xiu1hao3la5, wan2ou3 bi3 yuan2lai2 geng4 hao3kan4le5ne5",
        [先把坏的地方拆下来修理吧] = "xian1 ba3 huai4de5 di4fang5 / chai1xia4lai2 xiu1li3ba5",
        [用锤子把坏掉的地方敲出来吧] = "yong4 chui2zi5 / ba3 huai4diao4de5 di4fang5 qiao1chu1lai2ba5",
        [用扳手把螺母旋出来] = "yong4 ban1shou3 / ba3 luo2mu3 xuan2chu1lai2",
        [用零件打印机修补一下坏的部位吧] = "yong4 ling2jian4 da3yin4ji1 / xiu1bu3 yi2xia4 huai4de5 bu4wei4ba5",
        [哇好神奇的修补技术] = "wa1, hao3 shen2qi2de5 xiu1bu3 ji4shu4",
        [把玩具重新再组装回去吧] = "ba3 wan2ju4 / chong2xin1 zai4 zu3zhuang1 hui2qu4ba5",
        [给玩具喷一个新的颜色吧] = "gei3 wan2ju4 pen1 yi2ge5 xin1de5 yan2se4ba5",
        [你是个了不起的修理大师] = "ni3 shi4ge5 liao3bu5qi3de5 xiu1li3 da4shi1",
        [用螺丝刀把坏的位置拆出来] = "yong4 luo2si1dao1 / ba3 huai4de5 wei4zhi4 chai1chu1lai2",
        [把新的零件替换上吧] = "ba3 xin1de5 ling2jian4 ti4huan4shang4ba5",
        [我们给玩具装饰一下吧] = "wo3men5 gei3 wan2ju4 zhuang1shi4 yi2xia4ba5",
        [你修好的玩具看起来很棒] = "ni3 xiu1hao3de5 wan2ju4 / kan4qi3lai2 hen3 bang4",
        [Korvath开业啦去看看吧] = "ke1wa3si1 kai1ye4la5, qu4 kan4kan5ba5",
        [又有小伙伴的玩具坏掉了去看看] = "you4you3 xiao3huo3ban4de5 wan2ju4 huai4diao4le5, qu4 kan4kan5",
        [点一点解开你喜欢的新玩具就能修理啦] = "dian3yi5dian3, jie3kai1 ni3 xi3huan5de5 xin1 wan2ju4, jiu4neng2 xiu1li3la5",
        [爱心还不够先修其他的下次再来帮忙修吧] = "ai4xin1 hai2 bu2gou4, xian1 xiu1 qi2ta1de5, xia4ci4 zai4lai2 bang1mang2 xiu1ba5",
        [把玩具身上的水吹干吧] = "ba3 wan2ju4 shen1shang4de5 shui3 / chui1gan1ba5",
        [检查完毕开始修理吧] = "jian3cha2 wan2bi4, kai1shi3 xiu1li3ba5",
        [转一转玩具给后面也喷上颜色吧] = "zhuan4yi5zhuan4 wan2ju4, gei3 hou4mian4 ye3 pen1shang4 yan2se4ba5",
        [数字1] = "yi1",
        [数字2] = "er4",
        [数字3] = "san1",
        [数字4] = "si4",
        [数字5] = "wu3",
        [数字6] = "liu4",
        [数字7] = "qi1",
        [数字8] = "ba1",
        [数字9] = "jiu3",
        [数字10] = "shi2",
        [数字11] = "shi2yi1",
        [数字12] = "shi2er4",
        [把坏的零件放到绿色的盒子里] = "ba3 huai4de5 ling2jian4 / fang4dao4 lv4se4de5 he2zi5 li3",
    };

    /// <summary>The lines outside the archives, by resource path.</summary>
    public static readonly Dictionary<string, string> BuiltIn = new()
    {
        ["Audio/这里还有好多好玩的"] = "zhe4li3 / hai2you3 hao3duo1 hao3wan2de5",

        // 这个也很好玩，快来试试吧
        ["ZentraEscape/intro"] = "zhe4ge5 ye3 hen3 hao3wan2, kuai4lai2 shi4shi5ba5",

        // 不能下载了，请爸爸妈妈帮帮忙哦
        ["ZentraEscape/no_network"] = "bu4neng2 xia4zai3le5, qing3 ba4ba5 ma1ma5 bang1bang5mang2 o5",

        // 没有网络了，请爸爸妈妈检查一下吧
        ["DownloadTipSound/zh/nowifi"] = "mei2you3 wang3luo4le5, qing3 ba4ba5 ma1ma5 jian3cha2 yi2xia4ba5",

        // 正在下载，请等一等
        ["DownloadTipSound/zh/downing"] = "zheng4zai4 xia4zai3, qing3 deng3yi5deng3",

        // 空间不够了，请爸爸妈妈清理一下吧
        ["DownloadTipSound/zh/unenough"] = "kong1jian1 bu2gou4le5, qing3 ba4ba5 ma1ma5 qing1li3 yi2xia4ba5",
    };

    /// <summary>The two lines that the reception does not wait for are spoken briskly, to end before they would be cut off.</summary>
    public static double PaceOf(VoiceType line) => line switch
    {
        欢迎来到Korvath有什么需要帮助的呢 => 1.14,
        又有小伙伴的玩具坏掉了去看看 => 1.39,
        _ => 1,
    };

    /// <summary>Whether a customer says the line (a request or thanks) and not the shopkeeper.</summary>
    public static bool IsCustomers(VoiceType line) =>
        line is (>= 我最爱的玩具坏掉了你能修好它么 and <= 帮我修一下玩具吧我还不想丢掉它) or (>= 真好看谢谢 and <= 哇谢谢你);
}
