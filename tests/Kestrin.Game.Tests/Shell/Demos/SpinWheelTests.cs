/*
 * Spins a prize wheel built from plain boxes and checks how it picks a winner, where it stops and
 * how it refuses bad requests. The constructor makes a new wheel for each test case, so settings
 * changed in one do not reach another. GetRoutine returns a task, which Game.Await runs to its
 * end.
 */
using Kestrin.Content;
using Kestrin.Spin;

namespace Kestrin.Game.Tests;

public sealed class SpinWheelTests : WidgetTest
{
    private readonly DialogSpinManager m_Wheel;

    public SpinWheelTests()
    {
        var (face, handle) = (Ui.Box(480, 480), Ui.Box(24, 60));
        m_Wheel = Show(Ui.Group(face, handle)
            .Add(new DialogSpinManager { wheel = face, autoGenerateParent = face, handle = handle }));
    }

    [Fact]
    public void Rolls_are_shared_out_by_chance()
    {
        m_Wheel.items = [.. Items(1, 1, 2)];
        // Chances 1, 1 and 2 split 1000 rolls into 250, 250 and 500. The rolls tested are the
        // first and last of each share.
        Assert.Equal([0, 0, 1, 1, 2, 2], ((int[])[0, 249, 250, 499, 500, 999]).Select(m_Wheel.WinnerOf));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_winner_stops_under_the_pointer_whatever_the_number_of_slices(bool reversed)
    {
        m_Wheel.reverseWheelRotation = reversed;
        // Only item 2 has a chance, so the winner is certain and the test can look for its slice
        // by name.
        foreach (var items in (SpinItem[][])[Items(0, 0, 1), Items(0, 0, 1, 0, 0, 0, 0)])
        {
            var spin = m_Wheel.GetRoutine(items, default);
            // Asked for while the first spin is still running, this one must fail at once and
            // leave the first to finish.
            var second = m_Wheel.GetRoutine(Items(1, 0, 0, 0), default);
            Assert.Equal("spin is already spininng", second.Exception!.InnerException!.Message);

            Assert.Equal(2, Game.Await(spin));
            Assert.InRange(Vector3.Angle(m_Wheel.wheel.Find("items/item 2")!.Up, Vector3.Up), 0, 2);
        }
    }

    [Theory]
    [InlineData(2, 7, 400, "Minimum Items Count Is 3.")]
    [InlineData(3, 2, 400, "Minimum Spin Count Is 3.")]
    [InlineData(3, 7, 0, "Negative speed or 0 value will not work.")]
    public void A_refused_spin_fails_instead_of_hanging(int slices, int rounds, float speed, string complaint)
    {
        (m_Wheel.spinRounds, m_Wheel.spinSpeed) = (rounds, speed);
        Game.ExpectError(complaint);

        // Each row breaks one rule: two slices, two rounds or no speed. No frame is run before the
        // assertion, so the task must already have failed when it is returned.
        var spin = m_Wheel.GetRoutine(Items(1, 1, 1)[..slices], default);

        Assert.True(spin.IsFaulted && Game.HasLogged(complaint));
    }

    private static SpinItem[] Items(params float[] chances) =>
        [.. chances.Select(chance => new SpinItem("Prize", null, chance, Color.Red))];
}
