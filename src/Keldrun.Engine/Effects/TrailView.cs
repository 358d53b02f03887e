namespace Keldrun.Engine;

/// <summary>A fading ribbon along the way that its object has come. Its points are the screen's.</summary>
public sealed class TrailView : LineView
{
    private readonly List<double> passedAt = [];

    /// <summary>Seconds until a point has faded.</summary>
    public float Lifetime { get; set; } = 0.5f;

    public void Clear()
    {
        Points.Clear();
        passedAt.Clear();
    }

    protected override void OnDisable() => Clear();

    protected internal override void LateUpdate()
    {
        while (Points.Count > 0 && StrengthAt(0) <= 0f)
        {
            Points.RemoveAt(0);
            passedAt.RemoveAt(0);
        }

        if (Points.Count == 0 || Points[^1] != Owner.WorldPosition)
        {
            Points.Add(Owner.WorldPosition);
            passedAt.Add(Clock.Time);
        }
    }

    protected internal override void Draw(DrawList list)
    {
        list.Transform = Matrix3x2.Identity;
        base.Draw(list);
    }

    protected override float StrengthAt(int index) => 1f - (float)(Clock.Time - passedAt[index]) / Lifetime;
}
