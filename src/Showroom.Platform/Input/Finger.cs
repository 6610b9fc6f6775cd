namespace Showroom.Platform.Input;

/// <summary>One touch as it stands this frame, in screen points.</summary>
public readonly record struct Finger(int Id, TouchStage Stage, Vector2 Position)
{
    /// <summary>Points a finger may wander and still be tapping.</summary>
    public const float TapSlack = 10;

    public Vector2 Origin { get; init; } = Position;

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>Whether it has ever been farther from its origin than a tap allows.</summary>
    public bool HasTravelled { get; init; }

    /// <summary>Whether a widget lies under it; never in the frame it ends.</summary>
    public bool OverUi { get; init; }

    public bool BeganOverUi { get; init; }

    /// <summary>Half of the pinch or twist that the wheel and the right button stand in for. Widgets ignore these.</summary>
    public bool Emulated { get; init; }

    public bool IsLifted => Stage is TouchStage.Ended or TouchStage.Cancelled;
}
