/*
 * Checks the skill side of the lane map: how formulas and chances are evaluated, how skills are
 * drawn by weight, and whether the shipped tables fit together. The formula tests need only the
 * tables, while the others start a game because skills write into AllBuildMag's dictionaries. One
 * test replaces the skill table with three rows of its own and loads it again before drawing.
 */
namespace Torvane.Tests.LaneMapTests;

public sealed class SkillTests
{
    /// <summary>
    /// Names match whole and by case: BaseNum is unknown and counts as 0, and base does not eat
    /// into baseNum. A negative value keeps its sign, 10 - (-3 * 2) = 16, and 1e-7 survives being
    /// put into the text.
    /// </summary>
    [Theory]
    [InlineData("#baseNum#*2", 25)]
    [InlineData("#BaseNum#*2", 0)]
    [InlineData("#base#+#baseNum#", 13.5)]
    [InlineData("10-#debt#*2", 16)]
    [InlineData("#tiny#*10000000", 1)]
    [InlineData("#b_2#+#b_20#", 6)]
    public void AFormulaTakesWholeNamesAndAnyValue(string formula, float expected)
    {
        using var game = Driver.WithTables();
        Dictionary<string, float> values = new() { ["baseNum"] = 12.5f, ["base"] = 1, ["debt"] = -3, ["tiny"] = 1e-7f };
        Assert.Equal(expected, GameTools.replaceExpression(formula, values, new() { ["b_2"] = 2 }), 3);
    }

    [Fact]
    public void AChanceGivesItsFactorOrOne()
    {
        using var game = Driver.WithTables();
        Assert.Equal((1f, 9f), (GameTools.probabilityDamage("0|9", [], []), GameTools.probabilityDamage("1|9", [], [])));
    }

    [Fact]
    public void PicksGoByWeightAndTheEnemyKeepsItsLastSkill()
    {
        using var game = Driver.Start(Saves.NewClub);
        CsvFixture.Put(SkillInfoConfg.SkillAddress, "ID", Row(1, weight: 1), Row(2, weight: 0), Row(3, weight: 3));
        var table = SkillInfoConfg.Instance;
        game.Await(table.Load());
        TheMainNumerical.Instance.GetBroadcastContentConfg(0).enemySkill = "3_1_2";

        var picks = Enumerable.Range(0, 400).Select(_ => table.RandomGetOne().ID).ToList();
        Assert.DoesNotContain(2, picks);
        // Weights 1, 0 and 3 give row 3 three quarters of 400 picks, about 300; the band of 30
        // either way leaves room for chance.
        Assert.InRange(picks.Count(id => id == 3), 270, 330);
        // Slot 5 lies beyond the three listed skills, so it yields the last one.
        Assert.Equal([3, 1, 2], new[] { 0, 1, 5 }.Select(slot => table.getEnemySkill(slot).ID));
        // The row holds 3_10|5_20; the keys carry the two halves of a pair in the opposite order.
        Assert.Equal(["10_3", "20_5"], AllBuildMag.Instance.skillDictionary1.Keys);

        static string Row(int id, int weight) => $"{id},name,,,3_10|5_20,pic,{weight},atkAN,frame,kind_2";
    }

    [Fact]
    public void EveryShippedSkillHasItsPicturesChangesAFormulaAndCanBeAnswered()
    {
        using var game = Driver.Start(Saves.NewClub);
        LaneMatch.Start(game);
        var (world, table) = (AllBuildMag.Instance, SkillInfoConfg.Instance);
        var formulas = string.Concat(Tables.All<otherInfo>().Values.Select(row => row.linkString));
        foreach (var skill in table.skillInfos)
        {
            Assert.All([skill.IconAddress, skill.levelPic], address => Assert.NotNull(Resources.Load<Sprite>(address)));
            // A variable that no formula mentions would make the skill do nothing.
            Assert.All(skill.Variables, variable => Assert.Contains($"#{variable}#", formulas));
            world.GetSkills(skill);
            Assert.All(skill.Variables, name => Assert.True(GameTools.replaceExpression($"#{name}#", [], world.skillDictionary1) > 0));
        }

        Assert.Equal(99, world.OddsValue);
        Assert.InRange(table.dragonSkillGet()[0].ID, 89, 91);
        for (var level = 0; level < TheMainNumerical.Instance.theMainNumericalConfgs.Count; level++)
        {
            GameHelper.Level = level;
            // The remainder keeps the slot within the team however many levels the table has.
            world.setEnemySkill(level % GameConst.TeamSize);
            Assert.Equal(new SkillKind(world.skillInfoNext!.Kind).Answer, table.minimumScoreSkill()[1].Kind);
        }
    }
}
