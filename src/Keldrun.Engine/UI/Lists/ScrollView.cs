namespace Keldrun.Engine;

/// <summary>
/// A panel whose <see cref="Content"/> is moved along one axis by dragging, by the wheel or by a scroll bar. The content is kept
/// from leaving a gap at either end; content that is too short for that stays at the top or the left.
/// </summary>
public sealed partial class ScrollView : Panel
{
    /// <summary>Of the way to a goal, the share that is left after a second is e to the minus this.</summary>
    private const float GlideRate = 13f;

    /// <summary>Nearer than this many units to its goal, the content has arrived.</summary>
    private const float Arrived = 0.2f;

    private float? goal;

    public Axis Axis { get; set; } = Axis.Vertical;

    public DragEffect DragEffect { get; set; } = DragEffect.Momentum;

    /// <summary>Room before the first and after the last of the content, in units.</summary>
    public float Padding { get; set; }

    /// <summary>Follows the view and scrolls it. It is hidden while everything is in view.</summary>
    public ScrollBar? Bar { get; set; }

    /// <summary>The child that moves: add what is to scroll under it. Its length is its <see cref="Extent"/>.</summary>
    public SceneObject Content => field ??= Owner.AddChild(nameof(Content));

    /// <summary>Where the content is, in the view's coordinates.</summary>
    public Vector2 Offset => Content.Position;

    /// <summary>From 0, showing the top or the left of the content, to 1, showing its end.</summary>
    public float Progress
    {
        get
        {
            if (Loop is { Length: > 0f and var length })
                return Travel / length - MathF.Floor(Travel / length);
            var (start, end) = Limits();
            return end > start && float.IsFinite(start) ? Math.Clamp((Travel - start) / (end - start), 0f, 1f) : 0f;
        }
        set
        {
            var (start, end) = Loop is null ? Limits() : (0f, Loop.Length);
            if (float.IsFinite(start))
                JumpTo(float.Lerp(start, end, Math.Clamp(value, 0f, 1f)));
        }
    }

    /// <summary>Whether it is being dragged, or is coasting or gliding.</summary>
    public bool IsMoving => isDragged || speed != 0f || goal is not null;

    internal EndlessList? Loop { get; set; }

    internal Centring? Centring { get; set; }

    /// <summary>How far the view has gone towards the end of the content, which is to the right or down.</summary>
    private float Travel
    {
        get => Forward(Content.Position);
        set => Content.Position = Content.Position.WithElement((int)Axis, Axis == Axis.Horizontal ? -value : value);
    }

    /// <summary>Moves the content at once, as far as its ends allow.</summary>
    public void MoveBy(Vector2 offset) => JumpTo(Travel + Forward(offset));

    /// <summary>Brings an object of the content to the middle of the view, as far as the ends allow.</summary>
    public void CenterOn(SceneObject target, bool glide = true)
    {
        float travel = Travel - Forward(FromMiddle(target));
        if (glide && IsLive)
            (goal, speed) = (travel, 0f);
        else
            JumpTo(travel);
    }

    /// <summary>From the middle of the view to an object of the content.</summary>
    internal Vector2 FromMiddle(SceneObject target) => Extent.TransformUpTo(target, Owner).Translation - Bounds.Center;

    protected internal override void LateUpdate()
    {
        if (Bar?.TakeAsked() is { } asked)
            FollowBar(asked, Bar.IsHeld);
        else if (speed != 0f)
            Coast(Clock.RealDelta);
        else if (goal is not null)
            Glide(goal.Value, Clock.RealDelta);
        else if (!isDragged)
            Travel = Limited(Travel);

        if (Bar is not null)
            ShowOn(Bar);
    }

    protected override void OnDisable()
    {
        if (goal is { } unreached)
            Travel = unreached;
        isDragged = false;
        goal = null;
        speed = 0f;
    }

    /// <summary>The part of a move of the content that takes the view towards the end.</summary>
    private float Forward(Vector2 move) => Axis == Axis.Horizontal ? -move.X : move.Y;

    private void JumpTo(float travel) => (Travel, goal, speed) = (Limited(travel), null, 0f);

    private void Glide(float to, float seconds)
    {
        to = Limited(to);
        Travel = float.Lerp(to, Travel, MathF.Exp(-GlideRate * seconds));
        if (MathF.Abs(to - Travel) < Arrived)
            JumpTo(to);
    }

    private float Limited(float travel)
    {
        var (start, end) = Limits();
        return Math.Clamp(travel, start, end);
    }

    /// <summary>
    /// The least and the greatest travel. An endless list has no limits, and nor has content that is yet to be filled.
    /// </summary>
    private (float Start, float End) Limits()
    {
        if (Loop is not null || Extent.Of(Content) is not { } extent)
            return (float.NegativeInfinity, float.PositiveInfinity);

        var (view, content) = (Bounds, extent.Inflate(Padding));
        var (start, end) = Axis == Axis.Horizontal
            ? (content.Left - view.Left, content.Right - view.Right)
            : (view.Top - content.Top, view.Bottom - content.Bottom);
        return (start, MathF.Max(start, end));
    }

    private void FollowBar(float progress, bool isHeld)
    {
        // In a loop the end is the beginning, and the handle would jump from under the pointer.
        const float JustBeforeTheEnd = 0.999f;
        Progress = Loop is null ? progress : MathF.Min(progress, JustBeforeTheEnd);
        if (!isHeld)
            Settle();
    }

    private void ShowOn(ScrollBar bar)
    {
        float window = Bounds.Size[(int)Axis];
        var (start, end) = Limits();
        float length = Loop?.Length ?? (float.IsFinite(start) ? end - start + window : 0f);
        bar.Owner.Active = length > window + Arrived;
        if (!bar.Owner.Active)
            return;

        bar.HandleShare = window / length;
        bar.Value = Progress;
    }
}
