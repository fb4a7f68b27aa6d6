namespace Torvane;

/// <summary>The tap that opens a chest. Its button is only there between the landing and that tap.</summary>
public sealed class getAwardObj : Component
{
    public Button btn = null!;

    public void init(object? data)
    {
        btn.Node.SetActive(true);
        btn.Clicked.Set(() =>
        {
            btn.Node.SetActive(false);
            Sfx.Play("chouka.mp3");
            Node.Require<animalTools>().showPlay(getAwardAnimal.Open, isLoop: false, data);
            GEM.instance.OnEvent(GameEventEnum.UIGetAwardClick, data);
        });
    }
}
