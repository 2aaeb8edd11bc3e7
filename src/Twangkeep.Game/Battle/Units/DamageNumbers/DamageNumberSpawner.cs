using Twangkeep.Game.Foundation;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Battle.Units.DamageNumbers;

/// <summary>Shows hits and rope bonuses as numbers that fly up from a point of the world.</summary>
public sealed class DamageNumberSpawner : Singleton<DamageNumberSpawner>
{
    private const float SmallestSplinter = 0.1f;
    private const float LargestSplinter = 0.3f;

    public required Canvas canvas;
    public required Template<DamageNumber> numberTemplate;
    public int poolSize = 100;
    public float spawnRadius = 0.3f;
    public float heightOffset = 0.5f;

    /// <summary>The numbers of a critical hit: the hit itself, and splinters that are only for show.</summary>
    public int criticalBurstCount = 3;

    // Starts empty and is filled afterwards, because each number must be told the pool that it returns to.
    private ObjectPool<DamageNumber> Pool => field ??= new(
        CreateNumber,
        onGet: number => number.SceneObject.SetActive(true),
        onRelease: number => number.SceneObject.SetActive(false),
        onDestroy: number => number.SceneObject.Destroy(),
        defaultCapacity: 0);

    public void SpawnDamageNumber(Vector2 position, float amount, bool isHeal, bool isCritical)
    {
        var count = isCritical ? criticalBurstCount : 1;
        for (var i = 0; i < count; i++)
        {
            PlaceNumber(position).Show(i == 0 ? amount : Splinter(amount), isHeal, isCritical && i == 0);
        }
    }

    public void SpawnUpgradeNumber(Vector2 position, ModifierType modifierType, float amount) =>
        PlaceNumber(position).Show(amount, modifierType);

    public DamageNumber CreateNumber()
    {
        var number = numberTemplate.Create(canvas.Transform);
        number.Initialize(Pool);
        return number;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Pool.Fill(poolSize);
    }

    private static float Splinter(float amount) => MathF.Round(amount * Dice.Between(SmallestSplinter, LargestSplinter), 1);

    private DamageNumber PlaceNumber(Vector2 position)
    {
        var point = position + Dice.InUnitCircle() * spawnRadius + new Vector2(0, heightOffset);
        var number = Pool.Get();
        number.Transform.Position = Camera.Main.WorldToScreen(point);
        return number;
    }
}
