/*
 * Carries the briefing's controls from LevelStartLayout, which fills them in, to
 * MediatorPanel_LevelStart, which reads them. A further toggle also needs a row in the mediator's
 * Choices.
 */
namespace Tarnwick.Keldrun;

public sealed class ViewPanel_LevelStart : View_Panel<ViewPanel_LevelStart>
{
    public Toggle? toggleSimple;
    public Toggle? toggleNormal;
    public Toggle? toggleExpert;
    public Toggle? toggleBrutal;
    public Toggle? toggleUnreal;
    public Label? labelHeader;
    public Label? labelStatus;
    public Button? buttonBack;
    public Button? buttonPlay;
    public Item_SmartButton? buttonSkipLevel;
    public MapPreview? mapPreview;
}
