using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>The wall and what lies before it: the power grid, then the spikes, then the deceleration zone.</summary>
static class Rampart
{
    const int Strips = 3;
    const float StripY = -0.56f;
    const float FirstSpikesX = -3.55f;
    const float SpikesWidth = 0.78f;
    const float FirstZoneX = -1.1f;
    const float ZoneWidth = 64 / Canvas.UnitsPerWorldUnit;

    /// <summary>Higher than the screen, so that neither a flier nor a lob gets past.</summary>
    const float Height = 16;
    const float Thickness = 4;

    public static Entity Build(Hud hud)
    {
        var states = new LoadDefenseState
        {
            objWall3State = Three(state => Overlay($"wall-damage-{state.Text()}", order: 1)),
            objDianwang3State = Three(state => Overlay($"grid-{state.Text()}", order: 2)),
            objCurrent = Current(),
            objDici3State = Three(Spikes),
            objJiansudai3State = Three(Zone),
        };
        var masonry = Props.Picture("wall", SortingLayers.Wall, name: "Masonry");
        var wall = new Entity("Wall", new(Lanes.WallX, 0), BattleTag.Wall)
        {
            new BoxCollider
            {
                Size = new(Thickness, Height),
                Offset = new(-Thickness / 2, 0),
                Touches = [BattleTag.Enemy],
            },
            new WallBehit
            {
                objWallHealtPrg = hud.WallBar,
                objWallHealtText = hud.WallBar.Child("Health"),
                objDianwangHealtPrg = hud.GridBar,
                objDianwangHealtText = hud.GridBar.Child("Health"),
                cLoadDefState = states,
            },
            // Only the picture shakes: a shaking collider would lose and regain its attackers.
            new Shake
            {
                objTarget = masonry,
                fTime = 0.25f,
                fX = 0.07f,
                fY = 0.02f,
            },
            masonry.With([Tower(), .. states.objWall3State, .. states.objDianwang3State, states.objCurrent]),
        };
        return new Entity("Rampart").With([states, wall, .. states.objDici3State, .. states.objJiansudai3State]);
    }

    static Entity[] Three(Func<int, Entity> make) => [.. Enumerable.Range(0, Strips).Select(make)];

    /// <summary>It stands where shots from the farthest lanes, which fly higher than the wall, come down.</summary>
    static Entity Tower() => Props.Picture("wall-tower", SortingLayers.Wall, order: -1, "Tower");

    static Entity Overlay(string sprite, int order) => Props.Picture(sprite, SortingLayers.Wall, order, active: false);

    // The arcs whirl about the line of the posts, out of step with their flicker.
    static Entity Current()
    {
        var arcs = new SpriteRenderer("grid-arcs")
        {
            SortingLayer = SortingLayers.Wall,
            SortingOrder = 3,
            Additive = true,
        };
        var posts = arcs.Sprite!.Bounds.Center.X / Canvas.UnitsPerWorldUnit;
        return new Entity("Current", new(posts, 0), BattleTag.Grid, active: false)
        {
            new TurnTween(default, Vector3.UnitY * 360) { Seconds = 0.23f, Loops = Tween.Forever },
            new FadeTween(1, 0.35f).Swinging(0.17f),
            new Entity("Arcs", new(-posts, 0)) { arcs },
        };
    }

    static Entity Spikes(int index)
    {
        var raised = Props.Picture("spikes-up", SortingLayers.Ground, order: 1, "Raised", active: false);
        return Strip("spikes-bed", BattleTag.Spikes, FirstSpikesX + index * SpikesWidth, SpikesWidth)
            .With(new DiciHit { fFireSpeed = Setup.Balance.Enemies.SpikeSpeed, objRaised = raised }, raised);
    }

    /// <summary>The light on the road of each stage: dusk, the foundry's fires, the moon, the jungle's shade.</summary>
    static readonly Color[] RoadLight =
    [
        new(0.92f, 0.84f, 0.95f),
        new(1, 0.86f, 0.74f),
        new(0.8f, 0.88f, 1),
        new(0.82f, 0.95f, 0.8f),
    ];

    // A mat laid on the road, under the shadows of those who cross it.
    static Entity Zone(int index)
    {
        var strip = Strip("zone", BattleTag.Zone, FirstZoneX + index * ZoneWidth, ZoneWidth);
        strip.Get<SpriteRenderer>().SortingOrder = -1;
        return strip.With(new LitByStage { colors = RoadLight });
    }

    static Entity Strip(string sprite, string tag, float x, float width) =>
        new(sprite, new(x, StripY), tag, active: false)
        {
            new SpriteRenderer(sprite) { SortingLayer = SortingLayers.Ground },
            new BoxCollider { Size = new(width, Height), Touches = [BattleTag.Enemy] },
        };
}
