/*
 * Builds the battle field's screen under a given parent: it loads the atlases, adds the surface
 * that takes the pointer, and has the other layout classes add layers, HUD and effects to the same
 * view. The names of the sound objects matter, because the mediator finds them again by path.
 */
using static Tarnwick.Keldrun.ViewPanel_LevelField;

namespace Tarnwick.Keldrun;

public static class FieldLayout
{
    public static void Build(SceneObject parent)
    {
        var view = Theme.Screen<ViewPanel_LevelField>(parent);
        var root = view.Owner;
        view.activeAnytime = true;
        view.atlasObjects = LoadAtlas(FieldSprites.ObjectsAtlas);
        view.atlasGameplayDecor = LoadAtlas(FieldSprites.DecorAtlas);
        view.rootInput = root.AddChild("RootInput").Add(new Widget { Size = App.Screen.Size }).Owner;

        LayersLayout.Build(view);
        HudLayout.Build(view);
        view.fxWarEnergy = EffectsLayout.Spoils(root, "Icon_Energy", 17f);
        view.fxWarTrophy = EffectsLayout.Spoils(root, "Icon_Trophy", 28f);

        // Over all else, so that nothing ever covers a garrison's number.
        view.itemBuildingList = root.AddChild("Buildings");
        view.itemTemplate = BuildingLayout.Template;

        var sounds = root.AddChild("RootSFX");
        // Count only closes the enum, so this makes nine silent loops, SFX_FarLeft to
        // SFX_NearRight.
        for (var channel = ChannelsSet.FarLeft; channel < ChannelsSet.Count; channel++)
        {
            var march = AudioClip.Load($"Audio/March_{channel}");
            sounds.AddChild($"SFX_{channel}").Add(new AudioSource { Clip = march, Loop = true, Volume = 0f });
        }

        Theme.BlurOver(root);
    }

    private static Atlas LoadAtlas(string path)
    {
        // A missing atlas stops the build here, before any sprite is looked up in it.
        var atlas = Resources.LoadAtlas(path) ?? throw new ResourceException(path, "the atlas is missing");
        atlas.Texture.Preload();
        return atlas;
    }
}
