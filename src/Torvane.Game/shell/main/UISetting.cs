/*
 * Shows the saved sound switches and the club's name, and writes changes straight back as they are
 * made, with no confirming step. Each show refreshes the controls and sets their handlers anew,
 * replacing the earlier ones so that a tap never acts twice. A new name travels on by event to the
 * main screen.
 */
namespace Torvane;

/// <summary>The settings: music, sound effects, the club's name and the redeem code.</summary>
public class UISetting : UIBase
{
    public const string SwitchOn = "Atlas/UISetting/SZ-on.png";
    public const string SwitchOff = "Atlas/UISetting/SZ-off.png";

    public Button closeBtn = null!;

    /// <summary>The caption of the name's field.</summary>
    public Text teamName = null!;

    public InputField teamNameInput = null!;
    public Button musicBtn = null!;
    public Button audioBtn = null!;
    public Text versionTxt = null!;
    public InputField inputCode = null!;

    protected override void OnShow(object[] args)
    {
        versionTxt.Value = "游戏版本号";
        closeBtn.OnCancel(Close);
        ApplyMusic();
        musicBtn.Clicked.Set(() =>
        {
            Saver.musicBg = !Saver.musicBg;
            ApplyMusic();
        });
        ShowSwitch(audioBtn, Saver.musicEffect);
        // The assignment yields the flipped value, so one expression both stores the setting and
        // draws it.
        audioBtn.Clicked.Set(() => ShowSwitch(audioBtn, Saver.musicEffect = !Saver.musicEffect));
        teamNameInput.Value = ClubName.Stored;
        // The field is corrected to the name that the rename returns before the event carries it
        // on.
        teamNameInput.EditEnded.Set(edited => Rename(teamNameInput.Value = ClubName.Rename(edited)));
        teamNameInput.LimitReached.Set(() => itemTips.Show(ClubName.TooLong));
        inputCode.EditEnded.Set(_ => itemTips.Show("请输入正确的兑换码"));
    }

    private static void ShowSwitch(Button button, bool isOn) =>
        UIHelper.SetSprite(button.Image, isOn ? SwitchOn : SwitchOff, isNativeSize: true);

    /// <summary>The main screen's field follows.</summary>
    private static void Rename(string name) => GEM.instance.OnEvent(GameEventEnum.ChangeBattleName, name);

    /// <summary>
    /// Runs on every show as well as after a tap, so it must follow the flag's change: both the
    /// switch and the playback are read from it.
    /// </summary>
    private void ApplyMusic()
    {
        ShowSwitch(musicBtn, Saver.musicBg);
        var sound = Game.Instance.SoundContorller;
        (Saver.musicBg ? (Action)sound.playBg : sound.StopBg)();
    }
}
