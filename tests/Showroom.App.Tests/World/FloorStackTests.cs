/*
 * Checks that the stack of floors comes apart and together correctly, also when one sequence cuts
 * off another. The tests give the animator a goal, step frames, and compare the floors whose
 * meshes are drawn with the building's current floor. The tower has ten floors, numbered 0 to 9,
 * so a whole stack has 9 on top.
 */
namespace Showroom.App.Tests.World;

public sealed class FloorStackTests : IDisposable
{
    /// <summary>
    /// Floors count from 0, so a negative goal cannot be mistaken for one.
    /// </summary>
    private const int Restore = -1;

    private readonly LoneTower tower = new();

    public void Dispose() => tower.Dispose();

    [Fact]
    public void Floors_go_one_a_frame_from_the_top_and_come_back_whole_with_the_roof_at_once()
    {
        tower.Stack.HideRoof();
        tower.Stack.GoToFloor(5);
        // The first sample is taken before any frame has passed, so floor 9 must go within the
        // call itself and one more with each step.
        Assert.Equal([8, 7, 6, 5], TopFloors(4));
        tower.Settle();
        Assert.Equal(5, tower.Building.CurrentFloorNumber);

        // The restore is asked for as the view goes back to the tower, whose first frame must show all of it.
        tower.Stack.RestoreFloors();
        Assert.Equal(Enumerable.Range(0, 10), tower.FloorsDrawn);
        Assert.True(tower.Roof.Active);
        Assert.True(tower.Building.AnimInProgress);
        tower.Settle();
        Assert.True(tower.Roof.Active);
        Assert.Equal(9, tower.Building.CurrentFloorIndex);
    }

    [Theory]
    [InlineData(9, 0, 7)]
    [InlineData(9, 0, 9)]
    [InlineData(1, 9, 2)]
    [InlineData(1, Restore, 2)]
    [InlineData(9, 0, Restore)]
    public void An_interrupted_sequence_leaves_exactly_the_floors_up_to_the_last_goal(int from, int interrupted, int goal)
    {
        Go(from);
        tower.Settle();
        Go(interrupted);
        // Four frames leave the second sequence under way, so the last goal must take over from a
        // half-changed stack.
        tower.Step(4);
        Go(goal);
        tower.Settle();

        var top = goal == Restore ? 9 : goal;
        Assert.Equal(Enumerable.Range(0, top + 1), tower.FloorsDrawn);
        Assert.Equal(top, tower.Building.CurrentFloorIndex);
    }

    [Fact]
    public void A_building_switched_off_in_mid_restore_is_whole_and_not_busy()
    {
        tower.Stack.HideRoof();
        Go(2);
        tower.Settle();
        Go(Restore);

        // Switching the object off stops its frames, so the restore must be completed at this
        // moment and not by later steps.
        tower.Building.Owner.Active = false;

        Assert.False(tower.Building.AnimInProgress || tower.Stack.FloorsIsMove());
        Assert.Equal(10, tower.FloorsDrawn.Count());
        Assert.True(tower.Roof.Active);
    }

    private void Go(int goal)
    {
        if (goal == Restore)
            tower.Stack.RestoreFloors();
        else
            tower.Stack.GoToFloor(goal);
    }

    private List<int> TopFloors(int frames)
    {
        List<int> tops = [];
        for (; tops.Count < frames; tower.Step())
            tops.Add(tower.FloorsDrawn.Max());
        return tops;
    }
}
