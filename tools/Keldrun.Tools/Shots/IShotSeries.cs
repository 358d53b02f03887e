namespace Keldrun.Tools.Shots;

/// <summary>Some related pictures of the running game.</summary>
public interface IShotSeries : INamed
{
    /// <summary>False for a series that is only worth its pictures: its labels are not proofread.</summary>
    bool ShowsGameTexts => true;

    void Take(Studio studio);
}
