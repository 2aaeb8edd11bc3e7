/*
 * Builds the machine in world space: a cannon on a rail at the top, a grid of pegs below it, a
 * funnel, and a chute that leads to a conveyor. Build returns the machine, the rope manager, the
 * unit spawner and the ball gauge as separate root objects. The ball count and the reload bar are
 * made first and shared, since the launcher drives them while the gauge displays them. Walls and
 * funnel are slabs laid along edges, and the direction of each edge decides on which side its
 * block lies.
 */
using Twangkeep.Content.Loading;
using Twangkeep.Content.Scenes.Kit;
using Twangkeep.Content.Templates;
using Twangkeep.Content.Templates.Machine;
using Twangkeep.Game.Battle.Machine;
using Twangkeep.Game.Battle.Machine.Balls;
using Twangkeep.Game.Battle.Machine.Board;
using Twangkeep.Platform.Physics;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Splines;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Content.Scenes.Match;

/// <summary>The rope machine, from the rail down to the conveyor. Its colliders lie along the edges of its pictures.</summary>
public static class MachineScene
{
    /// <summary>
    /// The list's asset name, read from data/rope-kinds.json; each name in it is then loaded as a
    /// rope from data/ropes.
    /// </summary>
    public const string RopeKinds = "Rope Kinds";

    private const float WallX = 4.5f;
    private const float CeilingY = 10.3f;
    private const float RailY = 9.7f;
    /// <summary>
    /// The cannon turns back 1.2 units before the walls at 4.5.
    /// </summary>
    private const float PatrolX = 3.3f;
    /// <summary>
    /// Measured from the carriage, so the muzzle lies at 9.7 - 1.25 = 8.45 in the machine.
    /// </summary>
    private const float MuzzleY = -1.25f;
    private const float WallThickness = 1;
    private const float GearX = 5.4f;
    private const float GearSpeed = 30;
    private const float GearRatio = 1.5f;
    private const float WheelSpeed = 180;

    // Behind every other canvas, like the machine it belongs to.
    private const int GaugeOrder = -10;

    // The upper edge of the funnel's right half.
    private static readonly Vector2 FunnelRim = new(WallX, -2.9f);
    /// <summary>
    /// With its mirror image this leaves an opening 1.24 wide, which balls must fit through.
    /// </summary>
    private static readonly Vector2 FunnelLip = new(0.62f, -4);

    // The funnel is shallow, and with any grip it would hold a slow ball back.
    private static readonly SurfaceMaterial Polished = new(Friction: 0);

    /// <summary>
    /// The grid builds its pegs from this template.
    /// </summary>
    private static readonly Template Peg = new("Peg", () => Picture("peg", MachineOrder.Pegs));

    /// <summary>The machine's root objects. They need the save manager at their start, and the game manager to fire.</summary>
    public static IEnumerable<SceneObject> Build()
    {
        // Runs from just below the funnel's opening to a point above the conveyor. The points are
        // in the machine's own coordinates, because the chute's picture is not moved from the
        // origin; moving it means checking them again.
        var chute = new SplinePath(new(0, -4.1f), new(-0.15f, -4.55f), new(-0.7f, -4.82f), new(-2, -5.03f), new(-3.85f, -5.3f));
        var count = new Label { FontSize = 36 };
        var reloadBar = Pieces.Bar(Theme.Gold).Require<Slider>();
        return
        [
            new SceneObject("Machine").Holding(
                Gears(side: -1),
                Gears(side: 1),
                Picture("board", MachineOrder.Board).Holding(Grid()),
                Frame(),
                Picture("chute", MachineOrder.Chute).With(chute),
                Conveyor(),
                Cannon(chute, count, reloadBar)),
            new SceneObject("Rope Manager").With(
                new RopeManager { ropeController = RopeTemplate.Rope, ropeSoList = GameAssets.RequireList<RopeSo>(RopeKinds) }),
            new SceneObject("Unit Spawner").With(new UnitSpawner()),
            BallGauge(count, reloadBar),
        ];
    }

    /// <summary>
    /// The origin lies two cells left of the middle, as 2 * 1.8 = 3.6, so five columns counted from
    /// it would run from -3.6 to 3.6.
    /// </summary>
    private static SceneObject Grid() =>
        new SceneObject("Grid").At(-3.6f, -2.7f).With(new GridController { cellSize = 1.8f, cellTemplate = Peg });

    /// <summary>
    /// The edges run up the left wall, along the ceiling, down the right wall and along the funnel,
    /// which keeps each block outside. The funnel's left half therefore swaps its ends as well as
    /// mirroring them; mirrored alone, its block would lie on top of the slope. The walls reach one
    /// thickness above the ceiling to close the corners. The exit covers heights from -5.25 to
    /// -4.25, just below the lips.
    /// </summary>
    private static SceneObject Frame() => Picture("frame", MachineOrder.Frame).Holding(
        Wall(new Vector2(-WallX, FunnelLip.Y), new Vector2(-WallX, CeilingY + WallThickness)),
        Wall(new Vector2(-WallX, CeilingY), new Vector2(WallX, CeilingY)),
        Wall(new Vector2(WallX, CeilingY + WallThickness), new Vector2(WallX, FunnelLip.Y)),
        Slab("Funnel", FunnelRim, FunnelLip),
        Slab("Funnel", FunnelLip with { X = -FunnelLip.X }, FunnelRim with { X = -FunnelRim.X }),
        new SceneObject("Exit") { Layer = MachineLayers.Exit }.At(0, -4.75f).With(Trigger(2, 1)));

    /// <summary>
    /// Only the walls and the ceiling carry the tag; the funnel's slabs are made by Slab directly
    /// and go without it.
    /// </summary>
    private static SceneObject Wall(Vector2 from, Vector2 to)
    {
        var wall = Slab("Wall", from, to);
        wall.Tag = MachineLayers.WallTag;
        return wall;
    }

    /// <summary>A solid block behind an edge that runs clockwise around the inside of the machine.</summary>
    private static SceneObject Slab(string name, Vector2 from, Vector2 to) =>
        new SceneObject(name).At((from + to) / 2).Turned((to - from).Angle()).With(new BoxCollider
        {
            Size = new Vector2(Vector2.Distance(from, to), WallThickness),
            Offset = new Vector2(0, WallThickness / 2),
            Material = Polished,
        });

    /// <summary>
    /// The side mirrors both the place and the spin. The small gear turns at 30 * 1.5 = 45 with the
    /// opposite clockwise setting, so that it runs against the large one.
    /// </summary>
    private static SceneObject Gears(float side) => new SceneObject("Gears").At(side * GearX, 0).Holding(
        Picture("gear-large", MachineOrder.Gears).At(0, 2.95f).With(new RotateObject { rotationSpeed = side * GearSpeed }),
        Picture("gear-small", MachineOrder.Gears).At(0, 1.45f).Turned(22.5f)
            .With(new RotateObject { rotationSpeed = side * GearSpeed * GearRatio, clockwise = false }));

    /// <summary>
    /// The layer and the tag let other code recognise the belt, whose only collider is a trigger.
    /// The wheels are its children, so their places count from its centre.
    /// </summary>
    private static SceneObject Conveyor() =>
        new SceneObject("Conveyor") { Layer = MachineLayers.Conveyor, Tag = MachineLayers.ConveyorTag }.At(-3.9f, -6.2f)
            .With(Trigger(1.8f, 0.6f), new ConveyorBelt())
            .Holding(Picture("conveyor", MachineOrder.Conveyor), Wheel(-0.56f), Wheel(0), Wheel(0.56f));

    private static SceneObject Wheel(float x) =>
        Picture("conveyor-wheel", MachineOrder.ConveyorWheels).At(x, 0).With(new RotateObject { rotationSpeed = WheelSpeed });

    /// <summary>
    /// The launcher sits on the carriage, so barrel and muzzle travel along the rail with it. The
    /// muzzle is the barrel's sibling, not its child, and so does not follow the barrel's own
    /// movement.
    /// </summary>
    private static SceneObject Cannon(SplinePath chute, Label count, Slider reloadBar)
    {
        var barrel = Picture("cannon-barrel", MachineOrder.Barrel);
        // Add gives back the effect and not the object, so one variable serves as the smoke, its
        // object and the launch point.
        var smoke = new SceneObject("Muzzle").At(0, MuzzleY).Add(Effects.MuzzleSmoke());
        var carriage = Picture("cannon-carriage", MachineOrder.Carriage).At(0, RailY);
        return carriage.Holding(barrel, smoke.SceneObject).With(new BallLauncher
        {
            heroBallTemplate = BallTemplate.Ball,
            cannonObject = barrel.Transform,
            launchPoint = smoke.Transform,
            moveSpeed = 3.5f,
            moveBoundaryLeft = -PatrolX,
            moveBoundaryRight = PatrolX,
            recoilDistance = 0.35f,
            cannonSmokeFX = smoke,
            spline = chute,
            slider = reloadBar,
            currentBallCountText = count,
        });
    }

    /// <summary>
    /// Places the label and the bar that Build also gave to the launcher; making new ones here
    /// would leave the gauge without updates.
    /// </summary>
    private static SceneObject BallGauge(Label count, Slider reloadBar) =>
        Pieces.Overlay("Ball Gauge", GaugeOrder).Holding(
            Pieces.Plate("inset").Anchored(Anchor.TopRight, 120, 160, x: -8, y: -144).Holding(
                Pieces.Picture("icons/ball").Anchored(Anchor.Top, 56, 56, y: -16),
                Pieces.Box("Count").AlongBottom(40, inset: 44, sides: 8).With(count),
                reloadBar.SceneObject.AlongBottom(24, inset: 16, sides: 16)));

    private static BoxCollider Trigger(float width, float height) =>
        new() { IsTrigger = true, Size = new Vector2(width, height) };

    /// <summary>
    /// A sprite in the world, unlike the kit's Picture, which is a widget on a canvas; hence the
    /// Pieces prefix where that one is meant.
    /// </summary>
    private static SceneObject Picture(string name, int order) =>
        new SceneObject(name).With(new SpriteRenderer { Sprite = Sprite.Named($"machine/{name}"), SortingOrder = order });
}
