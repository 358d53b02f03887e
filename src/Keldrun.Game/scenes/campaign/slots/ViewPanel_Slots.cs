namespace Tarnwick.Keldrun;

/// <summary>The slot machine's widgets and tuning. Lengths are in units and times in seconds.</summary>
public sealed class ViewPanel_Slots : View_Panel<ViewPanel_Slots>
{
    public ObjectTemplate? itemTemplate;
    public SceneObject? itemList;
    public Label? labelReward;

    /// <summary>The glints on the win's display. They play by themselves.</summary>
    public ParticleSystem? vfxReward;

    public int costToPlay = 200;
    public Vector2 slotBaseSize = new(120f, 120f);

    /// <summary>Where the middle reel crosses the pay line.</summary>
    public Vector2 slotsCenter;

    public Vector2 margins = new(64f, 32f);
    public float maxSpeed = 5000f;
    public Vector2 acceleration = new(0f, -1000f);

    /// <summary>From the start of the spin until the reels take their results.</summary>
    public float rollTime = 5f;

    /// <summary>From a reel's own start.</summary>
    public float timeToStartSlowdown = 2f;

    public Vector2 deceleration = new(0f, 300f);
    public float minSpeedWhenSlowingDown = 1000f;
    public double tripleRollChance = 0.25;

    /// <summary>Of the spins that are no triple.</summary>
    public double doubleRollChance = 0.33;

    // Fixed prizes, which no symbol pays.
    public int coinsPrize = 400;
    public int coinsPackPrize = 2000;
    public int starPrize = 1;

    public AudioClip? soundColumnStop;
    public AudioClip? soundWin;

    /// <summary>Each is multiplied by its reel's index.</summary>
    public float[] delayToStartPerColumn = new float[Model_Slots.slotsX];

    /// <summary>Added to <see cref="rollTime"/>.</summary>
    public float[] delayToStopPerColumn = new float[Model_Slots.slotsX];

    public SlotCabinet? cabinet;
}
