using Kestrin.Content;
using Kestrin.Harness;

namespace Kestrin.Game.Tests;

/// <summary>An empty screen of the real game, to put one piece of interface on.</summary>
public abstract class WidgetTest : IDisposable
{
    protected HeadlessGame Game { get; } = HeadlessGame.Empty();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Show<T>(T piece) where T : ISceneMember
    {
        Template.Place(Ui.Screenful("Test", 0, piece));
        Game.Step();
        return piece;
    }
}
