using Twangkeep.Game.Battle.Units.Movement;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Content.Templates.Fighters;

/// <summary>Puts one fighter's pictures together under a model that stands on its feet and faces right.</summary>
internal sealed class Rig(string id, Side side, Measures measures)
{
    public string Id => id;

    public Side Side => side;

    public Measures Measures => measures;

    public Transform Model { get; } = new SceneObject("Model").Transform;

    /// <summary>The front hand is part of the weapon, so that no motion can separate them.</summary>
    public Limbs BuildFigure()
    {
        var torso = Part(Model, "torso", new Vector2(0, measures.Hips));
        var head = Part(Model, "head", measures.Neck);
        var backHand = Part(Model, measures.HasShield ? "off-hand" : "hand", measures.BackHand);
        var weapon = Part(Model, "weapon", measures.Grip);
        Part(weapon, "hand", Vector2.Zero);
        var tip = new SceneObject("Tip").At(measures.Tip / Screen.PixelsPerUnit).Transform;
        tip.SetParent(weapon);

        var walk = new WalkAnimation
        {
            headTransform = head,
            torsoTransform = torso,
            handRightTransform = weapon,
            handLeftTransform = backHand,
            bobAmplitude = 0.025f,
            leanAmount = 9,
            armSwingAmount = 9,
        };
        return new Limbs(weapon, tip, backHand, walk);
    }

    /// <summary>The attack, the hop and the wobble each scale an object of their own, so that they add up.</summary>
    public SlimeWalkAnimation BuildBlob()
    {
        var hopper = new SceneObject("Hopper").Transform;
        hopper.SetParent(Model);
        Part(hopper, "body", Vector2.Zero).SceneObject
            .Add(new SlimeAnimator { squashStrength = 0.06f, stretchStrength = 0.05f, animationSpeed = 5 });
        return new SlimeWalkAnimation { modelTransform = hopper, hopDuration = 0.5f, hopScaleX = 0.9f, hopScaleY = 1.12f };
    }

    private Transform Part(Transform parent, string picture, Vector2 pixels)
    {
        var part = new SceneObject(picture).With(new SpriteRenderer { Sprite = Sprite.Named($"fighters/{id}/{picture}") });
        part.At(pixels / Screen.PixelsPerUnit).Transform.SetParent(parent);
        return part.Transform;
    }
}
