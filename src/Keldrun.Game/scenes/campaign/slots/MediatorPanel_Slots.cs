using Tarnwick.Vesk;
using static Tarnwick.Keldrun.Model_Slots;

namespace Tarnwick.Keldrun;

/// <summary>The slot machine: each showing plays one free spin, pays it, and goes back to the map.</summary>
public sealed partial class MediatorPanel_Slots : Mediator_Panel<ViewPanel_Slots>
{
    private const string CoinSign = "[Currency_Coins]";
    private const float SecondsToAdmire = 2f;

    public IRandomSource rnd = new SeededRandom(Clock.UtcNow.Ticks);

    private readonly SlotType[] preparedRollResult = new SlotType[slotsX];
    private List<SlotType> slots = [];
    private float elapsed;

    /// <summary>Raised with the currency's name and the win when a spin ends.</summary>
    public event Action<string, int>? onRewarded;

    public bool areSlotsAnimating { get; private set; }

    private static Command_SwitchLayout Layouts => Command_SwitchLayout.Instance;

    public void OnSwitchLayout(Layout_Name layout) => view.ShowIf(layout == Layout_Name.Common_Slots);

    public void OnStartAnimation(int state)
    {
        if (state == PanelState.Shown)
            PlayGame();
    }

    /// <summary>A spin for coins. No button offers it: on average a spin wins far more than it costs.</summary>
    public void Play()
    {
        if (Model_Wallet.instance.CashCoins >= view.costToPlay && PlayGame())
            Model_Wallet.instance.DebitCoins(view.costToPlay);
    }

    /// <returns>Whether a spin has begun: none does while one is running, or without cells.</returns>
    public bool PlayGame()
    {
        view.labelReward?.Text = CoinSign;
        if (areSlotsAnimating || !HasCells)
            return false;

        PrepareResult();
        ResetSlots();
        (elapsed, areSlotsAnimating) = (0f, true);
        view.cabinet?.StartSpin();
        return true;
    }

    public void OnRewarded(string type, int amount)
    {
        Command_CreditCurrency.Instance.Execute(type, amount);
        StartTask(ReturnToMap());
    }

    protected override void OnPrep()
    {
        base.OnPrep();
        Layouts.onSwitchLayout += OnSwitchLayout;
        onRewarded += OnRewarded;
        view.onStartAnimationClip += OnStartAnimation;
        BindItems();
    }

    protected override void OnFree()
    {
        base.OnFree();
        Layouts.onSwitchLayout -= OnSwitchLayout;
        onRewarded -= OnRewarded;
        view.onStartAnimationClip -= OnStartAnimation;

        // The spin has been earned and its result drawn: leaving before the reels stop must not forfeit it.
        if (areSlotsAnimating)
            Command_CreditCurrency.Instance.Execute(AdRewards.Coins, Reckon(preparedRollResult).Win);
    }

    protected override void Update()
    {
        if (!areSlotsAnimating)
            return;

        elapsed += Clock.Delta;
        for (int x = 0; x < slotsX; x++)
            Roll(x, Clock.Delta);
        PlaceCells();
    }

    private void OnFinishRoll(int rollID)
    {
        var (win, sum) = Reckon(preparedRollResult.AsSpan(0, rollID + 1));
        view.labelReward?.Text = $"{CoinSign} {sum} = {win}";
        view.cabinet?.StopReel(rollID);
        if (rollID < slotsX - 1)
        {
            Sound.Play(view.soundColumnStop);
            return;
        }

        Sound.Play(view.soundWin);
        view.cabinet?.Celebrate(alike: preparedRollResult.Count(symbol => symbol == preparedRollResult[0]));
        onRewarded?.Invoke(AdRewards.Coins, win);
    }

    private IEnumerable<Wait> ReturnToMap()
    {
        yield return Wait.Seconds(SecondsToAdmire);

        // By now the player may be on another screen, or watching another spin.
        if (Layouts.currLayout == Layout_Name.Common_Slots && !areSlotsAnimating)
            Layouts.Show(Layout_Name.Campaign_Map);
    }
}
