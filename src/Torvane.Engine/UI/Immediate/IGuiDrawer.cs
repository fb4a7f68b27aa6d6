namespace Torvane.Engine;

/// <summary>A component that describes its <see cref="Gui"/> controls anew in every frame, once it is attached.</summary>
public interface IGuiDrawer
{
    void OnGui();
}
