/*
 * SetInit picks the look, fills it and wires the button, whose tap dispatches EventOnClick with
 * m_info; PanelTrainingChoose listens for that to learn the chosen hero.
 */
namespace Torvane;

/// <summary>A trainee's head, or the empty place for one.</summary>
public sealed class ItemHero : MyBehaviourBase
{
    public const string EventOnClick = "ItemHeroEventOnClick";

    /// <summary>The look with a hero, then the empty one.</summary>
    public Node[] m_gos = [];
    public Button m_button = null!;
    public Image m_icon = null!;
    public Text m_road = null!;

    public heroArg? m_info { get; private set; }

    public void SetInit(heroArg? hero, bool canClick)
    {
        m_info = hero;
        m_gos[0].SetActive(hero is not null);
        m_gos[1].SetActive(hero is null);
        m_button.Enabled = canClick;
        m_button.OnSelect(Btn_Head);
        // For null only the look is switched: the icon and the lane keep their last values.
        if (hero is not null)
        {
            UIHelper.SetSprite(m_icon, hero.heroPic);
            m_road.Value = Saver.GetHeroDesData(hero).simpleRoad;
        }
    }

    public void SetNull() => SetInit(null, canClick: false);

    public void Btn_Head() => DispathMethod.dispathEvent(EventOnClick, m_info);
}
