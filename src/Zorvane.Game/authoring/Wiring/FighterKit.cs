using System.Numerics;
using Zorvane.Authoring.Effects;
using Zorvane.Authoring.Fighters;
using Zorvane.Platform.Core;
using Zorvane.Platform.Physics;
using Zorvane.Platform.Rendering;

namespace Zorvane.Authoring.Wiring;

/// <summary>
/// Everything a fighter carries besides its models: the tagged body, the hit volumes on hands and feet,
/// the shield, the effects and projectiles (all made with the scene and switched on when launched) and
/// the impact particles.
/// </summary>
internal static class FighterKit
{
    private static readonly Material Glow = new("EffectGlow", Color.White, Emission: 0.85f, Unlit: true);
    private static readonly Material Solid = new("EffectSolid", Color.White, Emission: 0.15f);

    public static void Equip(Zorvane.Platform.Core.Scene scene, Characters fighter, int group, string bodyTag)
    {
        var root = fighter.Owner;
        root.AddComponent<CollisionGroup>().Key = group;
        Body(scene, root, bodyTag);
        fighter.actionColliders =
        [
            Volume(scene, fighter, "PunchVolume.L", RigPaths.HandL), Volume(scene, fighter, "PunchVolume.R", RigPaths.HandR),
            Volume(scene, fighter, "KickVolume.L", RigPaths.FootL), Volume(scene, fighter, "KickVolume.R", RigPaths.FootR),
        ];
        var hurts = fighter.Isplayer ? "Enemy" : "Player";
        fighter.DefendEffect = Shield(scene, root);
        fighter.swayEffect = Effect(scene, root, "SwayEffect", EffectMeshes.AfterImage, new Vector3(0f, 0f, -0.45f), Glow, 0.45f, 1f, 1.05f);
        fighter.spawnEffect = Effect(scene, root, "SpawnEffect", EffectMeshes.ComboFlash, new Vector3(0f, 1f, 0.3f), Glow, 0.5f, 0.2f, 2.2f, spin: 360f, axis: Vector3.UnitZ);
        fighter.lightEffect = Strike(scene, fighter, "LightEffect", EffectMeshes.Lightning, hurts, Tuning.Effects.LightningTime, Tuning.Effects.LightningReach);
        fighter.spikes = Strike(scene, fighter, "Spikes", EffectMeshes.Spikes, hurts, Tuning.Effects.SpikesTime, Tuning.Effects.SpikesReach);
        fighter.fireBallPos = Follower(scene, fighter, "FireBallPos", RigPaths.Chest, new Vector3(0f, 0f, 0.55f)).Transform;
        fighter.fireBall = FireBall(scene, fighter, group, hurts);
        fighter.KnifeSpawn = Follower(scene, fighter, "KnifeSpawn", RigPaths.HandR, Vector3.Zero);
        fighter.KnifeInHand = KnifeInHand(scene, fighter);
        fighter.Knife = Knife(scene, fighter, group, hurts);
        fighter.tornadoEffect = Tornado(scene, fighter, group, hurts);
        fighter.punchParticles = Particles(scene, root, "PunchParticle", EffectMeshes.PunchBurst, 3);
        fighter.kickParticles = Particles(scene, root, "KickParticle", EffectMeshes.KickBurst, 3);
        fighter.groundHitParticles = Particles(scene, root, "GroundParticle", EffectMeshes.Dust, 3);
    }

    /// <summary>The player's power sign: a golden aura at the feet, shown once power has been bought.</summary>
    public static SceneObject PowerAura(Zorvane.Platform.Core.Scene scene, Characters fighter) =>
        Effect(scene, fighter.Owner, "PowerUp", EffectMeshes.PowerAura, Vector3.Zero, Glow, 0.8f, 0.4f, 1f, spin: 90f, end: EffectEnd.Hold);

    private static void Body(Zorvane.Platform.Core.Scene scene, SceneObject root, string tag)
    {
        var body = scene.CreateObject("Body", root);
        body.Tag = tag;
        var capsule = body.AddComponent<CapsuleCollider>();
        capsule.Center = new Vector3(0f, 0.9f, 0f);
        capsule.Radius = 0.3f;
        capsule.Height = 1.8f;
    }

    private static SceneObject Volume(Zorvane.Platform.Core.Scene scene, Characters fighter, string name, string bone)
    {
        var volume = Follower(scene, fighter, name, bone, Vector3.Zero);
        var sphere = volume.AddComponent<SphereCollider>();
        sphere.IsTrigger = true;
        sphere.Radius = 0.17f;
        volume.AddComponent<ActionTrigger>();
        volume.SetActive(false);
        return volume;
    }

    private static SceneObject Follower(Zorvane.Platform.Core.Scene scene, Characters fighter, string name, string bone, Vector3 offset)
    {
        var obj = scene.CreateObject(name, fighter.Owner);
        var follower = obj.AddComponent<BoneFollower>();
        follower.Fighter = fighter.Owner;
        follower.BonePath = bone;
        follower.Offset = offset;
        return obj;
    }

    private static SceneObject Shield(Zorvane.Platform.Core.Scene scene, SceneObject root)
    {
        var shield = Visual(scene, root, "DefendEffect", EffectMeshes.Shield, new Vector3(0f, 1.15f, 0.55f), Glow);
        shield.Tag = "Shield";
        var box = shield.AddComponent<BoxCollider>();
        box.Size = new Vector3(1.3f, 1.3f, 0.2f);
        var pulse = shield.AddComponent<EffectPlayback>();
        pulse.Duration = Tuning.Effects.ShieldRaiseTime;
        pulse.StartScale = 0.4f;
        pulse.End = EffectEnd.Hold;
        shield.SetActive(false);
        return shield;
    }

    private static SceneObject Strike(Zorvane.Platform.Core.Scene scene, Characters fighter, string name, MeshData mesh, string hurts, float duration, Vector3 size)
    {
        var effect = Effect(scene, fighter.Owner, name, mesh, Vector3.Zero, name == "Spikes" ? Solid : Glow, duration, 0.2f, 1f, active: true);
        var box = effect.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = new Vector3(0f, size.Y / 2f, 0f);
        box.Size = size;
        var reaction = effect.AddComponent<EffectReaction>();
        reaction.hitTag = hurts == "Enemy" ? EffectReaction.HitTag.Enemy : EffectReaction.HitTag.Player;
        return effect;
    }

    private static SceneObject FireBall(Zorvane.Platform.Core.Scene scene, Characters fighter, int group, string hurts)
    {
        var ball = scene.CreateObject("FireBall", fighter.Owner);
        ball.Tag = "Spell";
        ball.Transform.LocalPosition = new Vector3(0f, 1.2f, 0.6f);
        Projectile(ball, group);
        var sphere = Visual(scene, ball, "FireBallSphere", EffectMeshes.FireBall, Vector3.Zero, Glow);
        var spin = sphere.AddComponent<EffectPlayback>();
        spin.Duration = 0.25f;
        spin.StartScale = 0.5f;
        spin.Spin = 540f;
        spin.SpinAxis = Vector3.UnitZ;
        spin.End = EffectEnd.Hold;
        var component = ball.AddComponent<Zorvane.FireBall>();
        component.hitTag = hurts == "Enemy" ? Zorvane.FireBall.HitTag.Enemy : Zorvane.FireBall.HitTag.Player;
        component.FireBallSphere = sphere;
        component.FireBallImpact = Template(scene, ball, "FireBallImpact", EffectMeshes.PunchBurst, 0.5f, 2.4f);
        component._rigid = ball.GetComponent<RigidBody>()!;
        component.speed = Tuning.Projectiles.FireBallSpeed;
        return ball;
    }

    private static SceneObject KnifeInHand(Zorvane.Platform.Core.Scene scene, Characters fighter)
    {
        var held = Follower(scene, fighter, "KnifeInHand", RigPaths.HandR, Vector3.Zero);
        Visual(scene, held, "Blade", EffectMeshes.Knife, Vector3.Zero, Solid);
        held.SetActive(false);
        return held;
    }

    private static SceneObject Knife(Zorvane.Platform.Core.Scene scene, Characters fighter, int group, string hurts)
    {
        var knife = scene.CreateObject("Knife", fighter.Owner);
        knife.Tag = "Knife";
        knife.Transform.LocalPosition = new Vector3(0f, 1.3f, 0.5f);
        Projectile(knife, group);
        var model = scene.CreateObject("KnifeModel", knife);
        var spinning = Visual(scene, model, "ThrowKnife", EffectMeshes.Knife, Vector3.Zero, Solid);
        var component = knife.AddComponent<KnifeMovement>();
        component.hitTag = hurts == "Enemy" ? KnifeMovement.HitTag.Enemy : KnifeMovement.HitTag.Player;
        component.Knife = model;
        component.ThrowKnife = spinning;
        component.bloodEffect = Template(scene, knife, "BloodEffect", EffectMeshes.Blood, 0.45f, 1.8f);
        component._rigid = knife.GetComponent<RigidBody>()!;
        component.speed = Tuning.Projectiles.KnifeSpeed;
        component.rotationSpeed = Tuning.Projectiles.KnifeSpin;
        component.characters = fighter;
        return knife;
    }

    private static SceneObject Tornado(Zorvane.Platform.Core.Scene scene, Characters fighter, int group, string hurts)
    {
        var tornado = scene.CreateObject("Tornado", fighter.Owner);
        tornado.Tag = "Tornado";
        Projectile(tornado, group, capsule: true);
        var funnel = Visual(scene, tornado, "TornadoFunnel", EffectMeshes.Tornado, Vector3.Zero, Glow);
        var spin = funnel.AddComponent<EffectPlayback>();
        spin.Duration = 0.3f;
        spin.StartScale = 0.2f;
        spin.Spin = 720f;
        spin.End = EffectEnd.Hold;
        var component = tornado.AddComponent<TornadoMovemetn>();
        component.hitTag = hurts == "Enemy" ? TornadoMovemetn.HitTag.Enemy : TornadoMovemetn.HitTag.Player;
        component.tornado = funnel;
        return tornado;
    }

    /// <summary>A flying body: a solid collider on a kinematic rigid body, in the fighter's group even once it leaves the fighter.</summary>
    private static void Projectile(SceneObject obj, int group, bool capsule = false)
    {
        obj.AddComponent<CollisionGroup>().Key = group;
        obj.AddComponent<RigidBody>().IsKinematic = true;
        if (capsule)
        {
            var c = obj.AddComponent<CapsuleCollider>();
            c.Center = new Vector3(0f, 1f, 0f);
            c.Radius = 0.55f;
            c.Height = 2f;
        }
        else
        {
            obj.AddComponent<SphereCollider>().Radius = obj.Tag == "Knife" ? 0.18f : 0.3f;
        }
    }

    private static SceneObject[] Particles(Zorvane.Platform.Core.Scene scene, SceneObject root, string name, MeshData mesh, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Effect(scene, root, name + i, mesh, new Vector3(0f, 1.1f, 0.4f), Glow, Tuning.Effects.ImpactTime, 0.3f, 1.6f + 0.2f * i, spin: 200f, axis: Vector3.UnitZ))];

    private static SceneObject Template(Zorvane.Platform.Core.Scene scene, SceneObject parent, string name, MeshData mesh, float duration, float size)
    {
        var template = Visual(scene, parent, name, mesh, Vector3.Zero, Glow);
        template.GetComponent<MeshRenderer>()!.IsEnabled = false;
        var play = template.AddComponent<EffectPlayback>();
        play.Duration = duration;
        play.StartScale = 0.4f;
        play.EndScale = size;
        play.Spin = 300f;
        play.SpinAxis = Vector3.UnitZ;
        play.End = EffectEnd.Destroy;
        play.IsTemplate = true;
        return template;
    }

    private static SceneObject Effect(Zorvane.Platform.Core.Scene scene, SceneObject parent, string name, MeshData mesh, Vector3 at, Material material,
        float duration, float from, float to, float spin = 0f, Vector3? axis = null, EffectEnd end = EffectEnd.Deactivate, bool active = false)
    {
        var effect = Visual(scene, parent, name, mesh, at, material);
        var play = effect.AddComponent<EffectPlayback>();
        play.Duration = duration;
        play.StartScale = from;
        play.EndScale = to;
        play.Spin = spin;
        play.SpinAxis = axis ?? Vector3.UnitY;
        play.End = end;
        effect.SetActive(active);
        return effect;
    }

    private static SceneObject Visual(Zorvane.Platform.Core.Scene scene, SceneObject parent, string name, MeshData mesh, Vector3 at, Material material)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.LocalPosition = at;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return obj;
    }
}
