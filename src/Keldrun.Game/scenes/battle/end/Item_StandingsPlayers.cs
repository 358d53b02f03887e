/*
 * Grows four bars and their counters at one pace, then marks one winner. Play stores the final
 * values and starts the base class's count; its Update calls Show with each step, and the last
 * call also goes through UpdateSliderPlayer. The sliders and labels are optional, and a missing
 * one is passed over.
 */
using System.Globalization;
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

/// <summary>The four players' bars for one figure of the battle. When they have grown, the longest is marked.</summary>
public sealed class Item_StandingsPlayers : Item_CountUp
{
    public Slider? sliderPlayer1, sliderPlayer2, sliderPlayer3, sliderPlayer4;
    public Label? labelPlayer1Counter, labelPlayer2Counter, labelPlayer3Counter, labelPlayer4Counter;
    public Label? labelResult;

    private float _player1Balance, _player2Balance, _player3Balance, _player4Balance;

    public Color player1Color { set => sliderPlayer1?.Foreground?.Color = value; }
    public Color player2Color { set => sliderPlayer2?.Foreground?.Color = value; }
    public Color player3Color { set => sliderPlayer3?.Foreground?.Color = value; }
    public Color player4Color { set => sliderPlayer4?.Foreground?.Color = value; }
    public string resultText { set => labelResult?.Text = value; }

    public void Play(float p1, float p2, float p3, float p4, float time)
    {
        _player1Balance = MathF.Max(0f, p1);
        _player2Balance = MathF.Max(0f, p2);
        _player3Balance = MathF.Max(0f, p3);
        _player4Balance = MathF.Max(0f, p4);
        CountTo(MathF.Max(MathF.Max(p1, p2), MathF.Max(p3, p4)), time);
    }

    public void UpdateSliderPlayer(bool winner, Slider? slider, int player)
    {
        // Without a Sprite as its foreground a bar can't be marked, and a winner on it gets no
        // result text either.
        if (slider?.Foreground is not Sprite bar)
            return;

        bar.SpriteName = winner ? "Frame_YY" : "BorderIn_00";
        if (!winner)
            return;
        // The result takes the winning bar's colour, which ties the text to its row.
        labelResult?.Color = bar.Color;
        resultText = IServiceLocalization_Local.instance.Format("Label_PlayerWins", player);
    }

    protected override void Show(bool isFinished)
    {
        ReadOnlySpan<(Slider?, Label?, float)> rows =
        [
            (sliderPlayer1, labelPlayer1Counter, _player1Balance),
            (sliderPlayer2, labelPlayer2Counter, _player2Balance),
            (sliderPlayer3, labelPlayer3Counter, _player3Balance),
            (sliderPlayer4, labelPlayer4Counter, _player4Balance),
        ];

        bool hasWinner = false;
        for (int i = 0; i < rows.Length; i++)
        {
            var (slider, counter, balance) = rows[i];
            // The flag is raised only after this test, so a tie goes to the lowest player number:
            // with 12, 30, 30 and 5, player 2 is marked and player 3 is not.
            if (isFinished)
                UpdateSliderPlayer(!hasWinner && balance >= _maxCounter, slider, player: i + 1);
            hasWinner |= balance >= _maxCounter;
            // Bars share the scale of the largest value, so 12 against 30 ends at 0.4. When nobody
            // has scored, the test avoids 0/0.
            slider?.Value = _maxCounter > 0f ? Reached(balance) / _maxCounter : 0f;
            counter?.Text = ((int)Reached(balance)).ToString(CultureInfo.InvariantCulture);
        }
    }
}
