/*
 * Builds the campaign map: a horizontal scroll view holding the painted tiles, a mirrored tile
 * beyond each end, and an empty list for the pointers. Build returns the view with a template,
 * which runs BuildPointer for each mission when MediatorPanel_Map fills the list. All pointers
 * share one toggle group, and the beacon that marks the chosen one follows its toggle.
 */
namespace Tarnwick.Keldrun;

public static class MapLayout
{
    private const float PointerSize = 92f;

    public static ViewPanel_Map Build(SceneObject parent)
    {
        var view = Theme.Screen<ViewPanel_Map>(parent);
        view.activeDefault = view.activeAnytime = true;
        view.scrollView = view.Owner.AddChild("ScrollView")
            .Add(new ScrollView { Size = App.Screen.Size, Axis = Axis.Horizontal, WheelStep = 220f });

        var map = view.scrollView.Content.AddChild("Map");
        // Gives the map the painting's full width, 6 tiles of 1024 or 6144, without counting the
        // mirrored tiles outside it.
        map.Add(new Widget { Size = new Vector2(CampaignPicture.Width, App.Screen.Height) });
        for (int tile = 0; tile < CampaignPicture.TileCount; tile++)
            CampaignPicture.AddTile(map, tile);
        // Tile 0 has its centre at -2560. Moved by one tile to -3584 and flipped, it meets the
        // painting's left edge at -3072 with the same picture column, so no seam shows. The last
        // tile does the same on the right, going from 2560 to 3584.
        Mirror(CampaignPicture.AddTile(map, 0), side: -1f);
        Mirror(CampaignPicture.AddTile(map, CampaignPicture.TileCount - 1), side: 1f);

        var chosen = new ToggleGroup();
        // Snapping is off, so the player may leave the map at any place; the mediator still uses
        // this component to glide to a mission.
        view.itemList = map.AddChild("Pointers").Add(new Centring { Snaps = false }).Owner;
        view.itemTemplate = new ObjectTemplate("Pointer", pointer => BuildPointer(pointer, chosen));
        return view;
    }

    // The map can be pulled a little past its ends, and the land must not stop there.
    private static void Mirror(Picture tile, float side)
    {
        tile.Owner.Position += new Vector2(side * CampaignPicture.TileSize.X, 0f);
        tile.Owner.Scale = new Vector2(-1f, 1f);
    }

    private static void BuildPointer(SceneObject pointer, ToggleGroup chosen)
    {
        // The pointer's own widget measures 69, three quarters of the 92 its icon takes.
        pointer.Add(new Widget { Size = new Vector2(PointerSize * 0.75f) });
        var mark = pointer.AddChild("Chosen");
        var face = pointer.AddChild("Face");
        // The toggle, sprite and label are set here, but no button, so a pointer built this way
        // chooses its mission and does not start it.
        var item = pointer.Add(new ItemButton_Mission
        {
            toggle = pointer.Add(new Toggle { Group = chosen }),
            sprite = Theme.Icon(face, null, PointerSize),
            label = Theme.Label(face, TextStyle.Number with { Size = 25f }, 44f, 34f).At(0f, 2f),
        });
        pointer.Add(new ControlLook
        {
            Face = face,
            HoverSound = "Audio/Button_Hover",
            ClickSound = "Audio/Building_Select",
            Hover = new StateLook { Glow = 0.2f, Scale = 1.1f },
        });

        // Built only when it is first needed: of a hundred and twenty pointers, one is chosen.
        item.toggle!.Switched += isOn =>
        {
            if (mark.Children.Count == 0)
                AddBeacon(mark);
            mark.Active = isOn;
        };
    }

    /// <summary>
    /// Adds a glow, rays, a spreading ring and a bouncing arrow under the mark, so switching the
    /// mark off hides them together.
    /// </summary>
    private static void AddBeacon(SceneObject mark)
    {
        const float ArrowHeight = 60f, Bounce = 10f;
        Theme.Image(mark, "Particle_Glow", 170f, 170f).Tinted(Theme.Colors.Amber.WithAlpha(0.85f));
        Theme.Rays(mark, 190f, Theme.Colors.Gold.WithAlpha(0.5f));

        var ring = Theme.Image(mark, "Particle_Ring", 170f, 170f).Tinted(Theme.Colors.Cream).Owner;
        // The ring grows from 0.35 to full size while its opacity falls from 1 to 0. It is
        // invisible when the loop starts over, which hides the jump back to the small size.
        ring.Add(new Tween(1.6f, spread => (ring.Scale, ring.Opacity) = (new Vector2(0.35f + 0.65f * spread), 1f - spread))
        {
            Style = TweenStyle.Loop,
            Easing = Ease.Linear,
        });

        var arrow = Theme.Icon(mark, "Button_Play", 44f).Tinted(Theme.Colors.Crimson).Owner;
        arrow.Rotation = -90f;
        // The arrow moves between 60 and 70 above the mark's origin, and the ping-pong brings it
        // back the same way instead of letting it jump.
        arrow.Add(new Tween(0.55f, lift => arrow.At(0f, ArrowHeight + Bounce * lift)) { Style = TweenStyle.PingPong });
    }
}
