/*
 * Runs the language carousel of the options panel. UpdateWidgetLang reloads the list and finds the
 * active language in it, then the arrow handlers step from there, and both end in TurnTo, which
 * stores the index and redraws the label and three flags. The list must be loaded before an arrow
 * or Accept is used, since they read it by index.
 */
using Tarnwick.Vesk;

namespace Tarnwick.Keldrun;

// The language carousel. Turning it only picks a language; Accept applies it.
public sealed partial class MediatorPanel_Options
{
    private string[] _langList = [];
    private int _langIndexCurr;

    private int _langCount => _langList.Length;
    /// <summary>
    /// Wraps round: at index 0 of five languages this gives 4. With just two languages both
    /// neighbours are the same one.
    /// </summary>
    private int _langIndexPrev => ModLang(_langIndexCurr - 1);
    private int _langIndexNext => ModLang(_langIndexCurr + 1);
    private string _langPrev => _langList[_langIndexPrev];
    private string _langCurr => _langList[_langIndexCurr];
    private string _langNext => _langList[_langIndexNext];

    public void OnClickButtonLangPrev() => TurnTo(_langIndexPrev);

    public void OnClickButtonLangNext() => TurnTo(_langIndexNext);

    public void OnClickButtonAccept() => IServiceLocalization_Local.instance.SetLang(_langCurr);

    /// <summary>
    /// C# keeps the sign of the dividend, so -1 % 5 is -1; adding 5 and taking the remainder again
    /// gives 4. An empty list would divide by zero.
    /// </summary>
    public int ModLang(int langIndex) => (langIndex % _langCount + _langCount) % _langCount;

    public void UpdateWidgetLang()
    {
        _langList = [.. Localization.KnownLanguages];
        int current = Array.IndexOf(_langList, Localization.Language);
        // A language that is not in the list leaves the carousel at its last index.
        TurnTo(current >= 0 ? current : _langIndexCurr);
    }

    /// <summary>
    /// Expects an index already within the list, as ModLang returns it. The index is stored first
    /// because the three language properties below are worked out from it.
    /// </summary>
    private void TurnTo(int langIndex)
    {
        _langIndexCurr = langIndex;
        var texts = IServiceLocalization_Local.instance;
        view.labelLangCurr?.Text = texts.Get(_langIndexCurr, "Language");
        view.spriteLangPrev?.SpriteName = texts.GetFlagIconName(_langPrev);
        view.spriteLangCurr?.SpriteName = texts.GetFlagIconName(_langCurr);
        view.spriteLangNext?.SpriteName = texts.GetFlagIconName(_langNext);
    }
}
