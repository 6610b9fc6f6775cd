namespace Showroom.Platform.Input;

/// <summary>Plays two fingers about the cursor: the wheel spreads them, a right-drag twists them.</summary>
sealed class TwoFingerMouse(FingerTracker fingers)
{
    const int First = -2;
    const int Second = -3;
    const float StartRadius = 160;
    const float SpreadPerNotch = 0.2f;
    const float RadiansPerPoint = 0.006f;

    /// <summary>Notches are played out evenly, at least this many a second, so that zooming glides at any frame rate.</summary>
    const float Glide = 8;

    Vector2 centre;
    float radius;
    float angle;
    float notchesLeft;
    float turnLeft;

    public bool IsActive => fingers.Has(First);

    public bool Twisting { get; set; }

    public void Spread(float notches) => notchesLeft = Math.Clamp(notchesLeft + notches, -8, 8);

    public void Twist(float points) => turnLeft += points * RadiansPerPoint;

    /// <summary>Drops what is left to play.</summary>
    public void Abandon() => (Twisting, notchesLeft, turnLeft) = (false, 0, 0);

    public void Play(Vector2 cursor)
    {
        var wanted = Twisting || turnLeft != 0 || notchesLeft != 0;
        if (!IsActive)
        {
            if (wanted && fingers.All.Count == 0)
                Begin(cursor);
        }
        else if (wanted && radius is > StartRadius / 50 and < StartRadius * 50)
        {
            Continue();
        }
        else
        {
            // Fingers that have run out of room lift too, and come down afresh for what is left.
            fingers.Lift(First);
            fingers.Lift(Second);
        }
    }

    Vector2 Arm => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;

    void Begin(Vector2 cursor)
    {
        (centre, radius, angle) = (cursor, StartRadius, 0);
        fingers.Press(First, centre - Arm, emulated: true);
        fingers.Press(Second, centre + Arm, emulated: true);
    }

    void Continue()
    {
        var notches = Blend.Step(0, notchesLeft, Glide * MathF.Max(1, MathF.Abs(notchesLeft)) * Clock.RealDelta);
        notchesLeft -= notches;
        radius *= MathF.Exp(notches * SpreadPerNotch);
        angle += turnLeft;
        turnLeft = 0;
        fingers.Move(First, centre - Arm);
        fingers.Move(Second, centre + Arm);
    }
}
