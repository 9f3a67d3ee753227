namespace Morvane.Desktop;

/// <summary>Puts a frame into the window.</summary>
interface IPainter : IDisposable
{
    string Name { get; }

    void Show(DrawList list, Viewport viewport);
}
