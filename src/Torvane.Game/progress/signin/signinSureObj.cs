namespace Torvane;

/// <summary>The box's own button, which only plays the opening, once. Paying is the panel's business.</summary>
public sealed class signinSureObj : Component
{
    public Button btn = null!;

    protected override void OnStarted() => btn.Clicked.Add(() =>
    {
        btn.Clicked.Clear();
        Node.Require<signinAwardAnimal>().showPlay(signinAwardAnimal.Open, isLoop: false);
    });

    protected override void OnDisabled() => btn.Clicked.Clear();
}
