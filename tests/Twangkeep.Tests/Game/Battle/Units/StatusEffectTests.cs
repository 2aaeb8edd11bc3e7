/*
 * Checks status effects on a living orc, from their start through ticks and stacks to their
 * removal, along with the icons, on-hit slots and resistances around them. The constructor
 * prepares the orc with 10 damage and 100 health, and Start attaches an effect to it. Tests then
 * call Tick by hand, so an effect ages by exactly the given seconds and not with the frames. An
 * effect lasts 5 s unless its baseDuration says otherwise.
 */
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Battle.Units.Effects;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Tests.Game.Battle.Units;

public sealed class StatusEffectTests : LaneTest
{
    private readonly Unit target;

    public StatusEffectTests()
    {
        target = Put("orc", 0);
        RunFrames();
    }

    [Fact]
    public void An_effect_acts_from_its_start_until_it_is_removed_however_long_ago_it_expired()
    {
        var effect = Start(new()
        {
            statModifiers = [new() { stat = StatType.BaseDamage, type = ModifierType.Percentage, value = 20 }],
            visualEffect = new Template("Aura", () => new SceneObject("Aura")),
        });
        var aura = target.Transform.Children[^1].SceneObject;
        effect.Tick(4);
        Assert.False(effect.IsExpired);
        // The ticks add up to 6 s, past the 5 s duration. Expiry is only a flag: the 20 percent
        // bonus, 12 instead of 10, stays until Remove is called.
        effect.Tick(2);
        Assert.True(effect.IsExpired);
        Assert.Equal(12, target.GetStat(StatType.BaseDamage));

        effect.Remove();
        Assert.Equal(10, target.GetStat(StatType.BaseDamage));
        // No frame has run since the removal, so the aura is marked for destruction but not yet
        // gone.
        Assert.True(aura.IsDoomed);
    }

    [Fact]
    public void A_permanent_effect_hurts_and_then_heals_at_once_and_at_each_interval()
    {
        // A duration of -1 means that the effect never expires.
        var effect = Start(
            new() { baseDuration = -1, hasPeriodicEffect = true, isDamage = true, isHealing = true, effectAmount = 3 });
        var hits = HitsOn(target.health);
        // Five ticks make 2.5 s, in which a pulse each second strikes three times. Every pulse
        // takes 3 and gives 3 back, so the health ends at 100.
        for (var i = 0; i < 5; i++)
        {
            effect.Tick(0.5f);
        }

        Assert.Equal([DamageType.Poison, DamageType.Poison, DamageType.Poison], hits.Select(entry => entry.Hit.type));
        Assert.Equal(100, target.health.CurrentHealth);
        Assert.False(effect.IsExpired);
    }

    [Fact]
    public void Stacking_renews_an_effect_until_the_limit()
    {
        var (effect, stacked) = (Start(new() { maxStacks = 2 }), 0);
        effect.OnStacked += _ => stacked++;
        // The first round leaves 3 s and the stack renews them to 5. The second also falls to 3,
        // but the limit of 2 is reached, so that call neither renews the time nor raises the
        // event.
        for (var i = 0; i < 2; i++)
        {
            effect.Tick(2);
            effect.Stack();
        }

        Assert.Equal((2, 1, 3), (effect.CurrentStacks, stacked, effect.Duration));
    }

    [Fact]
    public void An_effect_has_one_icon_that_shows_the_time_left()
    {
        var strip = World.Add(Widget.Box("Strip")).Transform;
        var icons = Spawn(new StatusEffectUIController { iconContainer = strip, effectIconTemplate = new(Icon) });
        var effect = Start(new());
        icons.OnEffectAdded(effect);
        // Adding the same effect again must not make a second icon.
        icons.OnEffectAdded(effect);
        effect.Tick(1);
        RunFrames();
        // One of 5 s has passed, which leaves 0.8.
        Assert.Equal(0.8f, Assert.Single(World.FindAll<EffectIconUI>()).fillImage.SweptShare);

        icons.OnEffectRemoved(effect);
        RunFrames();
        Assert.Empty(strip.Children);

        static SceneObject Icon()
        {
            var (back, fill) = (new Image(), new Image());
            return Widget.Box("Icon").With(back, fill, new EffectIconUI { iconImage = back, fillImage = fill });
        }
    }

    [Fact]
    public void A_fighter_has_room_for_three_different_on_hit_effects()
    {
        StatusEffectSo[] kinds = [new(), new(), new()];
        // The repeated kind takes no second slot, so two of three are filled.
        Array.ForEach([kinds[0], kinds[0], kinds[1]], target.AddRuntimeOnHitEffect);
        Assert.True(target.CanAcceptEffect());
        target.AddRuntimeOnHitEffect(kinds[2]);
        Assert.False(target.CanAcceptEffect());
    }

    [Fact]
    public void A_missing_effect_database_is_reported_at_every_access()
    {
        Assert.Null(StatusEffectDatabase.Instance);
        // The failed lookup is not remembered, so the second access reports again.
        Assert.Null(StatusEffectDatabase.Instance);
        Assert.Equal(2, TakeErrors().Count);
    }

    [Fact]
    public void Resistances_are_clamped_and_the_last_entry_of_a_kind_counts()
    {
        var resistances = Spawn(new ResistanceComponent
        {
            initialResistances = [new(DamageType.Fire, 0.9f), new(DamageType.Fire, 0.2f), new(DamageType.Poison, 1.5f)],
        });
        // In the order of the enum: a type without an entry has 0, the later 0.2 replaces 0.9 for
        // fire, and 1.5 for poison is cut to 1.
        Assert.Equal([0, 0.2f, 1, 0], Enum.GetValues<DamageType>().Select(resistances.GetResistance));
    }

    private StatusEffect Start(StatusEffectSo kind) => kind.CreateRuntimeEffect(target, source: null);
}
