namespace Torvane.Engine;

/// <summary>For engine components that must know their node even in a template, where nothing is created.</summary>
internal interface INodeAttachment
{
    void Attached();
}
