namespace Torvane.Engine;

/// <summary>A component that describes its <see cref="Gui"/> controls anew in every frame, once attached with <see cref="Gui.Attach"/>.</summary>
public interface IGuiDrawer
{
    void OnGui();
}
