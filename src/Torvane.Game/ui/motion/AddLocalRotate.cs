namespace Torvane;

/// <summary>Turns its node evenly from one set of angles to another, once.</summary>
public class AddLocalRotate : TimedChange
{
    public Vector3 form;
    public Vector3 to;

    public void OnPlay(Vector3 from, Vector3 to, float time, float delay) => After(delay, () =>
    {
        (form, this.to) = (from, to);
        Show(0);
        Begin(time);
    });

    protected override void Show(float curr) => Node.LocalEuler = Vector3.Lerp(form, to, curr);
}
