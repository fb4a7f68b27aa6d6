namespace Torvane.Tests.EngineTests;

/// <summary>Shipped lines, in the boxes that show them: where they break.</summary>
public sealed class LineBreakingTests
{
    private const float Left = 0, Centred = 0.5f;

    [Theory]
    // The guide's dialog, typed from the left. It once split 目标 and left 继续 as 继 / 续。
    [InlineData("不知道做什么的时候，就看看@<color=#E0560F>任务</color>@和墙上的@<color=#E0560F>目标</color>@，完成了都有奖励。加油，经理！",
        890, 44, Left, "不知道做什么的时候，就看看任务和墙上的|目标，完成了都有奖励。加油，经理！")]
    [InlineData("手气真好！新选手已经@<color=#E0560F>加入俱乐部</color>@，点一下继续。", 890, 44, Left, "手气真好！新选手已经加入俱乐部，|点一下继续。")]
    [InlineData("副本@<color=#E0560F>每天轮换</color>@，次数每天恢复。先试试@<color=#E0560F>巅峰之弈</color>@吧，拿到3个冠军后还会开放更多！",
        890, 44, Left, "副本每天轮换，次数每天恢复。|先试试巅峰之弈吧，拿到3个冠军后还会开放|更多！")]
    // A rival's description in the line-up's bubble: it once split 王牌.
    [InlineData("上路是他们的王牌，喜欢单带。", 320, 36, Centred, "上路是他们的|王牌，喜欢单带。")]
    // An opening bracket stays with what it opens.
    [InlineData("参加1局巅峰之弈（俱乐部6级开放）", 320, 36, Centred, "参加1局巅峰之弈|（俱乐部6级开放）")]
    // A cup's name longer than the line parts between two of its words.
    [InlineData("我们是网咖充值杯赛的冠军！", 320, 36, Centred, "我们是网咖充值|杯赛的冠军！")]
    // Letters and digits stay whole.
    [InlineData("Torvane俱乐部2025赛季", 200, 36, Centred, "Torvane|俱乐部|2025赛季")]
    public void LinesBreakAtPausesOrBetweenWordsAndNeverInsideOne(string text, float width, float size, float align, string lines)
    {
        using var game = Driver.Empty();
        var sprite = TextSprite.Create(text.Replace("@", ""), new TextStyle(size, Color.White) { Align = align }, width);
        Assert.Equal(lines.Split('|'), sprite.Lines);
    }

    [Theory]
    // Characters beyond the first plane whose lower halves would read as 。 、 「 and 1.
    [InlineData(0x23002)]
    [InlineData(0x23001)]
    [InlineData(0x2300C)]
    [InlineData(0x20031)]
    public void ACharacterBeyondTheFirstPlaneBreaksAsAnyCharacterDoes(int character)
    {
        using var game = Driver.Empty();
        var (rare, style) = (char.ConvertFromUtf32(character), new TextStyle(36, Color.White));

        // Just before the line's usual end, and just after it.
        foreach (var text in (string[])["甲乙丙丁_戊己庚辛壬癸", "甲乙丙丁戊_己庚辛壬癸"])
        {
            string Lines(string middle) => string.Join('|', TextSprite.Create(text.Replace("_", middle), style, 6.5f * 36).Lines);
            Assert.Equal(Lines("字").Replace("字", rare), Lines(rare));
        }
    }
}
