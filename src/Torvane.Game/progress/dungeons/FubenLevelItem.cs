/*
 * Fills one level's cell from its table row and turns a tap into the choice shared by the whole
 * panel. A tap stores the row in DataMag and broadcasts StartFuebn, on which the panel refreshes
 * the marks of its cells and tries to start the match.
 */
namespace Torvane;

/// <summary>One level of a dungeon: its difficulty, the enemy's attack and the reward.</summary>
public sealed class FubenLevelItem : Component
{
    public Button ChooseBtn = null!;

    /// <summary>The picture of the reward.</summary>
    public Image Currency = null!;
    public Text ItemLevel = null!;
    public Text Describe = null!;
    public Text AttackNum = null!;
    public Text CurrencyNum = null!;
    public Node chosenMark = null!;

    public FubenData? fubenData0 { get; private set; }

    public void Init(FubenData row)
    {
        fubenData0 = row;
        Describe.Value = row.Levelinstructions;
        CurrencyNum.Value = $"{Math.Abs(row.Reward![0].count)}";
        AttackNum.Value = $"{row.AttackNum}";
        UIHelper.SetSprite(Currency, row.RewardIcon);
        ChooseBtn.OnSelect(() =>
        {
            // Stored before the broadcast, since the listening panel reads it.
            DataMag.Instance.AttackNumtraining = row;
            Messenger.Broadcast(EventConfig.StartFuebn);
        });
        ShowChoice();
    }

    public void ShowChoice() => chosenMark.SetActive(DataMag.Instance.AttackNumtraining == fubenData0);
}
