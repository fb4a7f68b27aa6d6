namespace Torvane;

/// <summary>
/// The base of the tween components: one for each animated property, reused by every later start on the same node.
/// It steps on the fixed step, or every frame in real time, and eases its progress through a named curve.
/// </summary>
public abstract class BaseTween : Component
{
    protected const string Line = nameof(TweenType.Line);
    protected const string EasyIn = nameof(TweenType.EasyIn);
    protected const string EasyInOut = nameof(TweenType.EasyInOut);

    /// <summary>Where a loop resumes, in seconds, after a step that left it at 0.</summary>
    private const float LoopResumeTime = 1;

    private static readonly Dictionary<string, TweenAnimationCuveData?> TweenAnimDataDic = [];

    public TweenAnimationCuveData? mTweenData;
    public float TweenTime;
    public TweenLoopType mLoopType;
    public Action? FinishCallBack;
    public float FixedTime;
    public bool IsRun;

    /// <summary>The seconds into the run.</summary>
    public float ProgressValue;

    /// <summary>True while it runs forwards.</summary>
    public bool IsAdd = true;
    public bool ignoreTimeScale;

    public static bool IsPlaying(Node? target) => target.IsAlive() && target.GetAll<BaseTween>().Exists(tween => tween.IsRun);

    public void InitTweenType(string name)
    {
        string assetName = TweenAnimationCuveData.Prefix + name;
        if (!TweenAnimDataDic.TryGetValue(assetName, out mTweenData))
        {
            mTweenData = TweenAnimDataDic[assetName] = Resources.Load<TweenAnimationCuveData>(TweenAnimationCuveData.Folder + assetName);
        }
    }

    /// <summary>Shows the end value itself, whatever the curve ends on, and finishes.</summary>
    public void JumpToEnd()
    {
        UpdateProgress(1);
        CallBackFinish();
    }

    /// <summary>Ends without the callback.</summary>
    public void Stop()
    {
        IsRun = false;
        ProgressValue = 0;
        Enabled = false;
    }

    protected static T? Find<T>(Node? target)
        where T : BaseTween => target.IsAlive() ? target.Get<T>() : null;

    protected static void JumpToEndIfEnabled(BaseTween? tween)
    {
        if (tween is { Enabled: true })
        {
            tween.JumpToEnd();
        }
    }

    protected abstract void UpdateProgress(float eased);

    /// <summary>Takes the settings of a new run, shows its start value and sets off.</summary>
    protected void Go(float time, string curve, TweenLoopType loop, Action? callback, bool realTime)
    {
        TweenTime = time;
        mLoopType = loop;
        FinishCallBack = callback;
        ignoreTimeScale = realTime;
        InitTweenType(curve);
        UpdateProgress(0);
        IsRun = true;
        IsAdd = true;
        Enabled = true;
        ProgressValue = 0;
    }

    protected override void OnFixedStep()
    {
        if (IsRun && !ignoreTimeScale)
        {
            Step(Time.FixedDelta);
        }
    }

    protected override void OnFrame()
    {
        if (IsRun && ignoreTimeScale)
        {
            Step(Time.RealDelta);
        }
    }

    protected override void OnDisabled() => Stop();

    private void Step(float seconds)
    {
        ProgressValue = MathF.Max(0, MathF.Min(ProgressValue + (IsAdd ? seconds : -seconds), TweenTime));
        float progress = MathEx.Clamp01(ProgressValue / TweenTime);
        UpdateProgress(mTweenData?.GetValueByProgress(progress) ?? progress);
        if (ProgressValue >= TweenTime)
        {
            TurnAtEnd();
        }
        else if (ProgressValue <= 0 && IsRun && seconds > 0)
        {
            TurnAtStart();
        }
    }

    private void TurnAtEnd()
    {
        if (mLoopType == TweenLoopType.PingPong)
        {
            IsAdd = !IsAdd;
        }
        else if (mLoopType == TweenLoopType.Loop && !ignoreTimeScale)
        {
            ProgressValue = 0;
            FinishCallBack?.Invoke();
        }
        else
        {
            CallBackFinish();
        }
    }

    private void TurnAtStart()
    {
        if (mLoopType == TweenLoopType.PingPong)
        {
            IsAdd = !IsAdd;
        }
        else if (mLoopType == TweenLoopType.Loop)
        {
            ProgressValue = LoopResumeTime;
        }
        else
        {
            CallBackFinish();
        }
    }

    private void CallBackFinish()
    {
        Stop();
        var callback = FinishCallBack;
        FinishCallBack = null;
        callback?.Invoke();
    }
}
