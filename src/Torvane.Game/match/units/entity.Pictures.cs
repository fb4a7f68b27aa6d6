namespace Torvane;

// The picture, the face, the health bar and the tactic marker. A unit may lack any of them.
public sealed partial class entity
{
    private const float BarSeconds = 1;
    private const float CyclicSeconds = 0.5f;

    private static readonly Vector3 cyclicRotation = new(0, 0, -360);

    /// <summary>The fill of the health bar; its parent is what is shown and hidden.</summary>
    public Image? bloodSpr;

    public SpriteRenderer? img;
    public Image? HeadSpr;

    /// <summary>The marker that circles a hero during a tactic.</summary>
    public SpriteRenderer? cyclicSpr;

    /// <summary>The unit's own picture, kept while another stands in for it.</summary>
    private Sprite? signSpr;

    private double hideBarAt = double.PositiveInfinity;

    public void changeImg(changeType type)
    {
        if (img is null || type is < changeType.old or > changeType.ruinsEnemy)
        {
            return;
        }

        if (type != changeType.old)
        {
            signSpr = img.Sprite;
        }

        img.Sprite = type switch
        {
            changeType.hourglass => manager.hourglassSpr,
            changeType.ruinsMine => manager.ruinsMineSpr,
            changeType.ruinsEnemy => manager.ruinsEnemySpr,
            _ => signSpr,
        };
    }

    public async void setHead(string path)
    {
        img?.Sprite = Camp == campKind.friend ? manager.myHeroBgSpr : manager.enemyHeroBgSpr;
        HeadSpr?.Node.SetActive(true);
        if (await Assets.Load<Sprite>(path) is { } face && HeadSpr.IsAlive())
        {
            HeadSpr.Sprite = face;
        }
    }

    /// <summary>Shows the circling marker when the tactic asks for it on this unit's lane, and hides it otherwise.</summary>
    public void showCyclic(behaviorInfo? info)
    {
        cyclicSpr?.Node.SetActive(info?.m_cyclicArrows?.ElementAtOrDefault((int)Lane - 1) == 1);
        rotationCyclic();
    }

    /// <summary>Spins the marker for as long as it is shown.</summary>
    public void rotationCyclic()
    {
        if (cyclicSpr?.Node is not { } marker)
        {
            return;
        }

        marker.KillTweens();
        marker.LocalEuler = Vector3.Zero;
        if (marker.ActiveSelf)
        {
            marker.TweenLocalEuler(cyclicRotation, CyclicSeconds).Eased(Ease.Linear).Looped();
        }
    }

    protected override void OnFrame()
    {
        if (Time.Now >= hideBarAt)
        {
            ShowBar(false);
        }
    }

    private void DrawBar()
    {
        if (bloodSpr?.Node is not { } fill)
        {
            return;
        }

        var full = manager.sprCurrSize = manager.sprCurrSize == default ? fill.Size : manager.sprCurrSize;
        fill.Size = full with { X = hp > 0 ? full.X * MathEx.Clamp01(hp / Base(attDes.hp)) : 0 };
        ShowBar(true);
    }

    private void ShowBar(bool shown)
    {
        bloodSpr?.Node.Parent!.SetActive(shown);
        hideBarAt = shown ? Time.Now + BarSeconds : double.PositiveInfinity;
    }
}
