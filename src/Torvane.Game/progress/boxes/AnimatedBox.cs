using System.Collections;

namespace Torvane;

/// <summary>A box that arrives, fidgets, refuses and springs open: the moving part of a hero-box slot and of the equipment box.</summary>
public sealed class AnimatedBox : Component
{
    /// <summary>The clips of <see cref="animator"/>.</summary>
    public const string Arriving = "NewBlandBox", Opening = "blandBox", Refusing = "blandBoxNOCash", Fidgeting = "blandBoxWait";

    /// <summary>Where the open picture rests, which is larger than the closed one by the lid that flies off.</summary>
    public static readonly Vector2 LidOffset = new(-19, 32);

    private const float ShortestRest = 2;
    private const float LongestRest = 5;

    public Animator animator = null!;
    public Image boxImage = null!;
    public Image openBoxImage = null!;
    public Skeleton lightEffectSpine = null!;

    private bool needReset;
    private bool fidgets;

    private bool IsPlaying => animator.State is not null && animator.Progress < 1;

    public void PlayBoxAnimation(string name)
    {
        animator.Play(name);
        needReset = true;
    }

    /// <summary>Takes back what the last clip did to the parts.</summary>
    public void ResetBoxState()
    {
        if (needReset)
        {
            animator.Stop();
            needReset = false;
        }
    }

    /// <summary>Chooses the picture that the box rests with.</summary>
    public void ShowOpen(bool isOpen)
    {
        ResetBoxState();
        boxImage.Node.SetActive(!isOpen);
        openBoxImage.Node.SetActive(isOpen);
    }

    /// <summary>From now on it closes again after each clip, and fidgets every few seconds.</summary>
    public void RestartIdling()
    {
        fidgets = true;
        StopAllRoutines();
        if (IsRunning)
        {
            StartRoutine(PlayIconAnimation());
        }
    }

    /// <summary>Plays the light of a rarity, "1" to "4", once.</summary>
    public void PlayLight(string name)
    {
        lightEffectSpine.Node.SetActive(true);
        lightEffectSpine.Play(name);
    }

    protected override void OnCreated() => lightEffectSpine.Completed += _ => lightEffectSpine.Node.SetActive(false);

    protected override void OnEnabled()
    {
        if (fidgets)
        {
            RestartIdling();
        }
    }

    // A light that was cut short must not play on when the box is next shown.
    protected override void OnDisabled() => lightEffectSpine.Node.SetActive(false);

    private IEnumerator PlayIconAnimation()
    {
        while (true)
        {
            while (IsPlaying)
            {
                yield return Wait.NextFrame;
            }

            ResetBoxState();
            yield return Wait.Seconds(Rng.Range(ShortestRest, LongestRest));
            if (!IsPlaying)
            {
                PlayBoxAnimation(Fidgeting);
            }
        }
    }
}
