using Kinds = Keldrun.Engine.PointerEvent.Kinds;

namespace Keldrun.Engine;

public sealed partial class ScrollView : IPointerHandler
{
    /// <summary>Of the coasting speed, the share that is left after a second is e to the minus this.</summary>
    private const float Friction = 4.5f;

    private const float FrictionPastEnd = 32f;

    /// <summary>Units a second.</summary>
    private const float SlowestCoast = 25f;

    /// <inheritdoc cref="SlowestCoast"/>
    private const float FastestCoast = 4500f;

    /// <summary>
    /// The seconds before a release from which the speed is taken. A hand that has rested this long throws nothing.
    /// </summary>
    private const double ThrowWindow = 0.1;

    /// <summary>The units that the content can be pulled past an end; it gives less and less on the way there.</summary>
    private const float Stretch = 110f;

    private readonly Queue<(double Time, float Pull)> recentSteps = [];
    private bool isDragged;
    private float pull;
    private float speed;
    private float notches;

    /// <summary>Raised every frame while it coasts, when <see cref="Momentum"/> has been brought up to date.</summary>
    public event Action? Coasting;

    /// <summary>The units that a notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 110f;

    /// <summary>The speed at which the content coasts, in units a millisecond.</summary>
    public Vector2 Momentum => (Axis == Axis.Horizontal ? new Vector2(-speed, 0f) : new Vector2(0f, speed)) / 1000f;

    float? IPointerHandler.DragThreshold => Pointer.ClickSlip;

    bool IPointerHandler.TakesWheel => true;

    private static double Now => Run.Singleton<PointerRouter>().Time;

    void IPointerHandler.Handle(in PointerEvent heard)
    {
        switch (heard.Kind)
        {
            case Kinds.Grab when speed != 0f:
                Settle();
                break;
            case Kinds.DragStart:
                (isDragged, pull, goal, speed) = (true, Travel, null, 0f);
                recentSteps.Clear();
                break;
            case Kinds.Drag when isDragged:
                Drag(Forward(Owner.ToLocal(heard.Delta) - Owner.ToLocal(Vector2.Zero)));
                break;
            case Kinds.DragEnd when isDragged:
                LetGo();
                break;
            case Kinds.Wheel when !isDragged:
                Turn(heard.Delta.X - heard.Delta.Y);
                break;
        }
    }

    private void Drag(float step)
    {
        if (!float.IsFinite(step))
            return;

        pull += step;
        float within = Limited(pull);
        float past = DragEffect == DragEffect.MomentumAndSpring ? pull - within : 0f;
        Travel = within + past * Stretch / (Stretch + MathF.Abs(past));
        ForgetOldSteps();
        recentSteps.Enqueue((Now, pull));
    }

    private void LetGo()
    {
        isDragged = false;
        ForgetOldSteps();
        if (DragEffect != DragEffect.None && Limited(pull) == pull && recentSteps.TryPeek(out var first) && Now > first.Time)
            speed = Math.Clamp((pull - first.Pull) / (float)(Now - first.Time), -FastestCoast, FastestCoast);
        if (MathF.Abs(speed) < SlowestCoast)
            Settle();
    }

    private void ForgetOldSteps()
    {
        while (recentSteps.TryPeek(out var step) && Now - step.Time > ThrowWindow)
            recentSteps.Dequeue();
    }

    private void Coast(float seconds)
    {
        float friction = Limited(Travel) == Travel ? Friction : FrictionPastEnd;
        float kept = MathF.Exp(-friction * seconds);
        float reached = Travel + speed * (1f - kept) / friction;
        float within = Limited(reached);
        float give = DragEffect == DragEffect.MomentumAndSpring ? Stretch : 0f;
        Travel = Math.Clamp(reached, within - give, within + give);
        speed = MathF.Abs(reached - within) > give ? 0f : speed * kept;

        Coasting?.Invoke();
        if (MathF.Abs(speed) < SlowestCoast && goal is null)
            Settle();
    }

    /// <summary>Stops, and glides back within the ends or onto a child.</summary>
    private void Settle()
    {
        (goal, speed) = (Travel, 0f);
        if (Centring is { Snaps: true })
            Centring.Recenter();
    }

    private void Turn(float forward)
    {
        if (Centring is not { Snaps: true })
        {
            (goal, speed) = (Limited((goal ?? Travel) + forward * WheelStep), 0f);
            return;
        }

        // A touchpad turns by parts of a notch.
        notches += forward;
        int whole = (int)notches;
        notches -= whole;
        if (whole != 0)
            Centring.Step(Math.Sign(whole));
    }
}
