namespace Torvane;

/// <summary>Scales its node evenly from one size to another, once.</summary>
public class AddLocalScale : TimedChange
{
    public float form = 1;
    public float to = 2;

    public static void Play(Node target, float from, float to, float time, float delay) =>
        target.Add<AddLocalScale>().OnPlay(from, to, time, delay);

    /// <summary>With a time of 0 or less it removes itself without scaling.</summary>
    public void OnPlay(float from, float to, float time, float delay) => After(delay, () =>
    {
        (form, this.to) = (from, to);
        if (time > 0)
        {
            Begin(time);
        }
        else
        {
            Destroy();
        }
    });

    protected override void Show(float curr) => Node.LocalScale = new Vector3(float.Lerp(form, to, curr));
}
