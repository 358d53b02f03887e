using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>An award's row. It only shows the reward: <see cref="Command_CreditCurrency"/> pays it, in every scene.</summary>
public sealed class Item_Award : Item<ModelItem_Award>
{
    public Sprite? iconAward;
    public Sprite? iconDifficulty;
    public Label? labelHeader;
    public Label? labelReward;
    public Label? labelDescription;
    public ProgressBar? sliderLevelProgress;

    /// <summary>Shown once the last level is reached.</summary>
    public SceneObject? widgetPassed;

    public string iconAwardName { set => iconAward?.SpriteName = value; }
    public string iconDifficultyName { set => iconDifficulty?.SpriteName = value; }
    public string header { set => labelHeader?.Text = value; }
    public string reward { set => labelReward?.Text = value; }
    public string description { set => labelDescription?.Text = value; }
    public float sliderLevelProgressValue { set => sliderLevelProgress?.Value = value; }

    private ModelItem_Award Award => model!;

    public void OnChangeCounter(int value)
    {
        iconAwardName = Award.iconName;
        iconDifficultyName = Award.iconDifficulty;
        header = Award.headerText;
        reward = Award.stringCurrentReward;
        description = Award.descriptionText;
        sliderLevelProgressValue = Award.levelPercentCompleted / 100f;
        widgetPassed?.Active = Award.nextLevel is null;
    }

    /// <summary>Advances the award by a tenth of its way. A developer binds it to the row while needing it.</summary>
    public void OnClickTest(SceneObject row) => Award.IncCounter(Math.Max(1, Award.finish / 10));

    protected override void OnInit()
    {
        base.OnInit();
        Award.vidCounter.onChange += OnChangeCounter;
        OnChangeCounter(Award.vidCounter.value);
    }

    protected override void OnFree()
    {
        base.OnFree();
        Award.vidCounter.onChange -= OnChangeCounter;
    }
}
