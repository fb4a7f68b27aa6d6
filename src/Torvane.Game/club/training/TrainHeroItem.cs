namespace Torvane;

/// <summary>A hero of the roster as a candidate for training; black while an attribute test of its own is not closed.</summary>
public sealed class TrainHeroItem : ItemBase
{
    public const string Address = "Training/TrainHeroItem.prefab";

    public Image BgImg = null!;

    /// <summary>The lane.</summary>
    public Text text = null!;

    /// <summary>The portrait.</summary>
    public Button button = null!;
    public Node star = null!;

    /// <summary>Left as the template has it: no hero is captain.</summary>
    public Node CaptainIcon = null!;
    public Text levelText = null!;
    public Text scoreText = null!;

    public override void SetIndex(int index)
    {
        var heroarg = Saver.heroData[index];
        var isFree = Saver.getTestDes(heroarg).state == testState.free;
        BgImg.Color = isFree ? Color.White : Color.Black;
        button.Clicked.Set(isFree ? () => Choose(heroarg) : () => itemTips.Show("该选手训练中"));
        Init(heroarg);
    }

    public void Init(heroArg hero)
    {
        var heroDes = Saver.GetHeroDesData(hero);
        star.SetActive(heroDes.isStar);
        UIHelper.SetSprite(button.Image, heroDes.heroPic);
        text.Value = heroDes.simpleRoad;
        levelText.Value = $"LV{hero.lv}";
        scoreText.Value = hero.heroScore;
    }

    private void Choose(heroArg hero) =>
        Messenger.Broadcast(EventConfig.TrainingHeroClick, DataMag.Instance.IndexOfIndexTraining, hero, button.Image.Shown);
}
