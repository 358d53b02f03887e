/*
 * Shows the new and the old score rising together, worded by which of them is higher. Play stores
 * both final values and starts the base class's count, whose Update then calls Show with each
 * step.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>The battle's score, counted up against the mission's best so far.</summary>
public sealed class Item_LevelEnd_Score : Item_CountUp
{
    public Label? labelNewScore;
    public Label? labelOldScore;

    private float _newScoreBalance, _oldScoreBalance;
    private string _formatNewHighScore = "";
    private string _formatOldHighScore = "";
    private string _formatScore = "";
    private string _formatHighScore = "";

    public void Play(float newScore, float oldScore, float time)
    {
        _newScoreBalance = MathF.Max(0f, newScore);
        _oldScoreBalance = MathF.Max(0f, oldScore);
        // The larger score sets the pace for both. With 300 against 500 over 2 seconds, both read
        // 250 after one second, and the 300 stops at 1.2 seconds.
        CountTo(MathF.Max(newScore, oldScore), time);
    }

    protected override void OnCreate()
    {
        var texts = IServiceLocalization_Local.instance;
        _formatNewHighScore = texts.Get("Label_NewHighScore");
        _formatOldHighScore = texts.Get("Label_OldHighScore");
        _formatScore = texts.Get("Label_Score");
        _formatHighScore = texts.Get("Label_HighScore");
    }

    protected override void Show(bool isFinished)
    {
        // Final values are compared, so the wording stays the same throughout the count. An equal
        // score is no new best.
        bool isNewBest = _newScoreBalance > _oldScoreBalance;
        labelNewScore?.Text = VeskTools.TryFormat(isNewBest ? _formatNewHighScore : _formatScore, (int)Reached(_newScoreBalance));
        labelOldScore?.Text =
            VeskTools.TryFormat(isNewBest ? _formatOldHighScore : _formatHighScore, (int)Reached(_oldScoreBalance));
    }
}
