namespace Keldrun.Tools.Shots;

/// <summary>Some related pictures of the running game.</summary>
public interface IShotSeries
{
    string Name { get; }

    void Take(Studio studio);
}
