/*
 * Hangs on a fighter's root the colliders, effects and projectiles it fights with, and stores them
 * in the fighter's fields. Equip is the main entry: it tags the body, then calls one builder per
 * item, and each of these rests on a few shared helpers. Visual makes a drawn object, Effect adds
 * timed playback to it, Impact narrows that to hit bursts, and Template makes hidden models for
 * one-off effects. The collision group key and the tag of the opposing side are decided once in
 * Equip and passed down, so all of a fighter's attacks agree on them.
 */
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
    /// <summary>
    /// Shared by the effects of every fighter, so a change made to this material shows on both
    /// sides.
    /// </summary>
    private static readonly Material Solid = new("EffectSolid", Color.White, Emission: 0.15f);
    private static readonly Material Steel = new("EffectSteel", Color.White, Emission: 0.45f);

    /// <summary>
    /// The fighter's Isplayer flag must be set before this call, because it decides whom the
    /// attacks hit. The bones named in RigPaths are handed over as paths and are not looked up
    /// here.
    /// </summary>
    public static void Equip(Zorvane.Platform.Core.Scene scene, Characters fighter, int group, string bodyTag)
    {
        var root = fighter.Owner;
        // The same key goes on the fireball, knife and tornado, which ties them to their owner
        // after they leave it.
        root.AddComponent<CollisionGroup>().Key = group;
        Body(scene, root, bodyTag);
        // The order is left hand, right hand, left foot, right foot, and an index into this array
        // means that limb.
        fighter.actionColliders =
        [
            Volume(scene, fighter, "PunchVolume.L", RigPaths.HandL), Volume(scene, fighter, "PunchVolume.R", RigPaths.HandR),
            Volume(scene, fighter, "KickVolume.L", RigPaths.FootL), Volume(scene, fighter, "KickVolume.R", RigPaths.FootR),
        ];
        // The tag of the side this fighter hurts: the player's attacks look for "Enemy", anyone
        // else's for "Player". The builders compare this exact text, and anything other than
        // "Enemy" counts as the player.
        var hurts = fighter.Isplayer ? "Enemy" : "Player";
        fighter.DefendEffect = Shield(scene, root);
        fighter.swayEffect = Effect(scene, root, "SwayEffect", EffectMeshes.AfterImage, new Vector3(0f, 0f, -0.45f), EffectLooks.Glow, 0.45f, 1f, 1.05f, fadeOut: 0.35f);
        fighter.spawnEffect = Effect(scene, root, "SpawnEffect", EffectMeshes.ComboFlash, new Vector3(0f, 1f, 0.3f), EffectLooks.Glow, 0.5f, 0.2f, 2.2f, spin: 360f, axis: Vector3.UnitZ, fadeOut: 0.3f);
        // Strike has no parameter for shimmer, so the flicker is added to its playback afterwards.
        fighter.lightEffect = Strike(scene, fighter, "LightEffect", EffectMeshes.Lightning, hurts, Tuning.Effects.LightningTime, Tuning.Effects.LightningReach);
        Flicker(fighter.lightEffect.GetComponent<EffectPlayback>()!);
        fighter.spikes = Strike(scene, fighter, "Spikes", EffectMeshes.Spikes, hurts, Tuning.Effects.SpikesTime, Tuning.Effects.SpikesReach);
        // An empty object that follows the chest, 0.55 ahead of it, so the launch point moves with
        // the animation rather than staying fixed to the root.
        fighter.fireBallPos = Follower(scene, fighter, "FireBallPos", RigPaths.Chest, new Vector3(0f, 0f, 0.55f)).Transform;
        fighter.fireBall = FireBall(scene, fighter, group, hurts);
        fighter.KnifeSpawn = Follower(scene, fighter, "KnifeSpawn", RigPaths.HandR, Vector3.Zero);
        fighter.KnifeInHand = KnifeInHand(scene, fighter);
        fighter.Knife = Knife(scene, fighter, group, hurts);
        fighter.tornadoEffect = Tornado(scene, fighter, group, hurts);
        // Three copies let bursts overlap, and the index makes each one larger: punches end at
        // scales 1.2, 1.35 and 1.5. The brackets build the list at once, so the objects exist when
        // Equip returns.
        fighter.punchParticles = [.. Enumerable.Range(0, 3).Select(i => Sparks(scene, root, i))];
        fighter.kickParticles = [.. Enumerable.Range(0, 3).Select(i => KickBurst(scene, root, i))];
        fighter.groundHitParticles = [.. Enumerable.Range(0, 3).Select(i => Landing(scene, root, i))];
    }

    /// <summary>The player's power sign: a golden aura at the feet, shown once power has been bought.</summary>
    public static SceneObject PowerAura(Zorvane.Platform.Core.Scene scene, Characters fighter) =>
        Effect(scene, fighter.Owner, "PowerUp", EffectMeshes.PowerAura, Vector3.Zero, EffectLooks.Glow, 0.8f, 0.4f, 1f, spin: 90f, end: EffectEnd.Hold, fadeIn: 0.8f);

    private static void Body(Zorvane.Platform.Core.Scene scene, SceneObject root, string tag)
    {
        // The tag and capsule sit on a child, so the root keeps its own tag. The centre is half
        // the height, 0.9 of 1.8, which stands the capsule on the root's origin.
        var body = scene.CreateObject("Body", root);
        body.Tag = tag;
        var capsule = body.AddComponent<CapsuleCollider>();
        capsule.Center = new Vector3(0f, 0.9f, 0f);
        capsule.Radius = 0.3f;
        capsule.Height = 1.8f;
    }

    /// <summary>
    /// A trigger sphere that follows a hand or foot. It starts switched off, so a limb only hits
    /// while something has turned its volume on.
    /// </summary>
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

    /// <summary>
    /// The object is a child of the root, not of the bone, and BoneFollower carries it along by
    /// path. That way it doesn't belong to any one model, which matters because a fighter can have
    /// several.
    /// </summary>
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
        // Fading in takes as long as growing, so the shield reaches full size and full strength
        // together. Hold keeps it up after that, until something else switches it off.
        var shield = Effect(scene, root, "DefendEffect", EffectMeshes.Shield, new Vector3(0f, 1.15f, 0.55f), EffectLooks.Glow,
            Tuning.Effects.ShieldRaiseTime, 0.4f, 1f, end: EffectEnd.Hold, fadeIn: Tuning.Effects.ShieldRaiseTime);
        shield.Tag = "Shield";
        // Unlike the strike boxes this one is not made a trigger, and it is thin in depth: 0.2
        // against 1.3 in width and height.
        var box = shield.AddComponent<BoxCollider>();
        box.Size = new Vector3(1.3f, 1.3f, 0.2f);
        shield.GetComponent<EffectPlayback>()!.Shimmer = 0.2f;
        return shield;
    }

    private static SceneObject Strike(Zorvane.Platform.Core.Scene scene, Characters fighter, string name, MeshData mesh, string hurts, float duration, Vector3 size)
    {
        // Spikes are drawn in one solid material, so they only grow, from 0.2 to 1. Any other name
        // gets the glow ladder, which starts near full size and fades in and out. The choice hangs
        // on the name, so renaming the spikes would change their look.
        var effect = name == "Spikes"
            ? Effect(scene, fighter.Owner, name, mesh, Vector3.Zero, [Solid], duration, 0.2f, 1f, active: true)
            : Effect(scene, fighter.Owner, name, mesh, Vector3.Zero, EffectLooks.Glow, duration, 0.9f, 1f, active: true, fadeIn: 0.05f, fadeOut: 0.25f);
        var box = effect.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        // Raising the box by half its height puts its bottom at the effect's origin: a height of 2
        // gives a centre of 1 and a span from 0 to 2.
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
        // The tag has to be set before this call, since Projectile reads it to choose the radius.
        // The call also adds the rigid body that is fetched for the component further down.
        Projectile(ball, group);
        // The sphere is active from the start, so it shows whenever the ball itself is active, and
        // Hold keeps it at full size for the whole flight.
        var sphere = Effect(scene, ball, "FireBallSphere", EffectMeshes.FireBall, Vector3.Zero, EffectLooks.Glow, 0.25f, 0.5f, 1f,
            spin: 540f, axis: Vector3.UnitZ, end: EffectEnd.Hold, active: true, fadeIn: 0.08f);
        sphere.GetComponent<EffectPlayback>()!.Shimmer = 0.2f;
        var component = ball.AddComponent<Zorvane.FireBall>();
        component.hitTag = hurts == "Enemy" ? Zorvane.FireBall.HitTag.Enemy : Zorvane.FireBall.HitTag.Player;
        component.FireBallSphere = sphere;
        // The impact is a hidden template rather than a ready effect, and its playback is set to
        // destroy itself at the end.
        component.FireBallImpact = Template(scene, ball, "FireBallImpact", EffectMeshes.Sparks, EffectLooks.Glow, 0.5f, 1.5f);
        component._rigid = ball.GetComponent<RigidBody>()!;
        component.speed = Tuning.Projectiles.FireBallSpeed;
        return ball;
    }

    private static SceneObject KnifeInHand(Zorvane.Platform.Core.Scene scene, Characters fighter)
    {
        var held = Follower(scene, fighter, "KnifeInHand", RigPaths.HandR, Vector3.Zero);
        // The glint is parented to the blade, so it moves with the hand and is hidden along with
        // the knife.
        Glint(scene, Visual(scene, held, "Blade", EffectMeshes.Knife, Vector3.Zero, Steel));
        held.SetActive(false);
        return held;
    }

    private static SceneObject Knife(Zorvane.Platform.Core.Scene scene, Characters fighter, int group, string hurts)
    {
        var knife = scene.CreateObject("Knife", fighter.Owner);
        knife.Tag = "Knife";
        knife.Transform.LocalPosition = new Vector3(0f, 1.3f, 0.5f);
        Projectile(knife, group);
        // Two levels: the outer model and the blade inside it are given to KnifeMovement
        // separately, so the blade can be turned without turning the knife's collider. The glint
        // hangs on the inner one and turns with it.
        var model = scene.CreateObject("KnifeModel", knife);
        var spinning = Visual(scene, model, "ThrowKnife", EffectMeshes.Knife, Vector3.Zero, Steel);
        Glint(scene, spinning);
        var component = knife.AddComponent<KnifeMovement>();
        component.hitTag = hurts == "Enemy" ? KnifeMovement.HitTag.Enemy : KnifeMovement.HitTag.Player;
        component.Knife = model;
        component.ThrowKnife = spinning;
        component.bloodEffect = Template(scene, knife, "BloodEffect", EffectMeshes.Blood, EffectLooks.Haze, 0.45f, 1.8f);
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
        // The tornado is as tall as a fighter, so it asks for the upright capsule instead of the
        // small sphere.
        Projectile(tornado, group, capsule: true);
        var funnel = Effect(scene, tornado, "TornadoFunnel", EffectMeshes.Tornado, Vector3.Zero, EffectLooks.Haze, 0.3f, 0.2f, 1f,
            spin: 720f, end: EffectEnd.Hold, active: true, fadeIn: 0.3f, fadeOut: Tuning.Effects.TornadoFadeTime);
        // These two settings have no parameter in Effect, so they are written to the playback
        // after it is built.
        var play = funnel.GetComponent<EffectPlayback>()!;
        play.FadeAfter = Tuning.Effects.TornadoFadeAfter;
        play.ScreenReach = Tuning.Effects.TornadoScreenReach;
        var component = tornado.AddComponent<TornadoMovemetn>();
        component.hitTag = hurts == "Enemy" ? TornadoMovemetn.HitTag.Enemy : TornadoMovemetn.HitTag.Player;
        component.tornado = funnel;
        return tornado;
    }

    /// <summary>A flying body: a solid collider on a kinematic rigid body, in the fighter's group even once it leaves the fighter.</summary>
    private static void Projectile(SceneObject obj, int group, bool capsule = false)
    {
        obj.AddComponent<CollisionGroup>().Key = group;
        // Kinematic means physics forces and gravity don't move the body; the movement component
        // has to do it.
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
            // The thin knife gets 0.18 and anything else 0.3. The tag decides, so a new projectile
            // needs its tag before it comes here.
            obj.AddComponent<SphereCollider>().Radius = obj.Tag == "Knife" ? 0.18f : 0.3f;
        }
    }

    /// <summary>A punch landing: sparks that burst out squashed flat and spring round as they fade.</summary>
    private static SceneObject Sparks(Zorvane.Platform.Core.Scene scene, SceneObject root, int i)
    {
        var sparks = Impact(scene, root, "PunchParticle" + i, EffectMeshes.Sparks, EffectLooks.Glow, Tuning.Effects.ImpactTime, 1.2f + 0.15f * i, spin: 200f);
        // Wider than 1 across and flatter than 1 in height, which gives the burst its squashed
        // start.
        sparks.GetComponent<EffectPlayback>()!.Squash = new Vector3(1.6f, 0.45f, 1.6f);
        return sparks;
    }

    /// <summary>A kick landing: a cold flash where it struck, and a ring of dust kicked up from the floor below it.</summary>
    private static SceneObject KickBurst(Zorvane.Platform.Core.Scene scene, SceneObject root, int i)
    {
        // The flash lasts as long as the dust, which is its child; it has faded long before.
        var flash = Impact(scene, root, "KickParticle" + i, EffectMeshes.KickFlash, EffectLooks.Glow, Tuning.Effects.DustTime, 1.1f + 0.15f * i, spin: 0f);
        // The dust holds at its end and leaves switching off to the flash, its parent. It is
        // active from the start, so it appears each time the flash is switched on.
        var dust = Effect(scene, flash, "KickDust", EffectMeshes.Dust, Vector3.Zero, EffectLooks.Haze, Tuning.Effects.DustTime, 0.8f, 1.4f,
            end: EffectEnd.Hold, active: true, fadeOut: Tuning.Effects.DustTime * 0.6f);
        var play = dust.GetComponent<EffectPlayback>()!;
        // Waiting 0.4 of DustTime and then fading for 0.6 of it uses the full time exactly, so
        // changing one share means changing the other.
        play.FadeAfter = Tuning.Effects.DustTime * 0.4f;
        play.Grounded = true;
        return flash;
    }

    /// <summary>A body or a cast meeting the floor: a wide dust ring.</summary>
    private static SceneObject Landing(Zorvane.Platform.Core.Scene scene, SceneObject root, int i)
    {
        var dust = Impact(scene, root, "GroundParticle" + i, EffectMeshes.Dust, EffectLooks.Haze, Tuning.Effects.DustTime, 2f + 0.2f * i, spin: 40f, axis: Vector3.UnitY);
        // Overrides the chest-high position that Impact gives its bursts, since this ring belongs
        // on the floor.
        dust.GetComponent<EffectPlayback>()!.Grounded = true;
        return dust;
    }

    private static SceneObject Impact(Zorvane.Platform.Core.Scene scene, SceneObject root, string name, MeshData mesh, IReadOnlyList<Material> look,
        float duration, float size, float spin, Vector3? axis = null)
    {
        // The last 60 percent of the duration is spent fading, so a burst of 0.5 seconds fades for
        // 0.3. It starts at 0.35 scale, 1.1 up and 0.4 ahead of the root, and turns about Z unless
        // told otherwise.
        var impact = Effect(scene, root, name, mesh, new Vector3(0f, 1.1f, 0.4f), look, duration, 0.35f, size, spin: spin, axis: axis ?? Vector3.UnitZ, fadeOut: duration * 0.6f);
        impact.GetComponent<EffectPlayback>()!.Anchored = true;
        return impact;
    }

    /// <summary>A point of light riding on a blade, flaring now and then as it turns.</summary>
    private static void Glint(Zorvane.Platform.Core.Scene scene, SceneObject blade)
    {
        // Placed 0.24 along the blade from its origin, with equal start and end scales, so the
        // strong shimmer set below does the flaring.
        var glint = Effect(scene, blade, "Glint", EffectMeshes.Glint, new Vector3(0f, 0f, 0.24f), EffectLooks.Glow, 0.1f, 1f, 1f,
            spin: 300f, axis: Vector3.UnitZ, end: EffectEnd.Hold, active: true);
        glint.GetComponent<EffectPlayback>()!.Shimmer = 0.9f;
    }

    private static void Flicker(EffectPlayback play) => play.Shimmer = 0.45f;

    private static SceneObject Template(Zorvane.Platform.Core.Scene scene, SceneObject parent, string name, MeshData mesh, IReadOnlyList<Material> look, float duration, float size)
    {
        // Built on Visual instead of Effect because a template stays active and is hidden by its
        // renderer alone. The playback is marked as a template and set to destroy itself, unlike
        // the reusable effects, which deactivate by default.
        var template = Visual(scene, parent, name, mesh, Vector3.Zero, look[^1]);
        template.GetComponent<MeshRenderer>()!.IsEnabled = false;
        var play = template.AddComponent<EffectPlayback>();
        play.Duration = duration;
        play.StartScale = 0.4f;
        play.EndScale = size;
        play.Spin = 300f;
        play.SpinAxis = Vector3.UnitZ;
        play.End = EffectEnd.Destroy;
        play.IsTemplate = true;
        play.Fades = look;
        play.FadeOut = duration * 0.6f;
        return template;
    }

    /// <summary>
    /// An effect drawn with one of the looks; a look of one material stays as it is, a ladder fades the effect in
    /// over <paramref name="fadeIn"/> and out over <paramref name="fadeOut"/>.
    /// </summary>
    private static SceneObject Effect(Zorvane.Platform.Core.Scene scene, SceneObject parent, string name, MeshData mesh, Vector3 at, IReadOnlyList<Material> look,
        float duration, float from, float to, float spin = 0f, Vector3? axis = null, EffectEnd end = EffectEnd.Deactivate, bool active = false,
        float fadeIn = 0f, float fadeOut = 0f)
    {
        // The last material of the look is the starting one, so the list must hold at least one
        // entry.
        var effect = Visual(scene, parent, name, mesh, at, look[^1]);
        var play = effect.AddComponent<EffectPlayback>();
        play.Duration = duration;
        play.StartScale = from;
        play.EndScale = to;
        play.Spin = spin;
        play.SpinAxis = axis ?? Vector3.UnitY;
        play.End = end;
        // A single material leaves nothing to step through, so Fades is null and the fade times
        // have no ladder to work on. The spikes are such a case.
        play.Fades = look.Count > 1 ? look : null;
        play.FadeIn = fadeIn;
        play.FadeOut = fadeOut;
        // Off by default, so an effect stays unseen until something activates it. Parts that live
        // inside another object pass true and follow their parent instead.
        effect.SetActive(active);
        return effect;
    }

    /// <summary>
    /// The position is local to the parent, so offsets given to the helpers above turn and move
    /// with the fighter or projectile.
    /// </summary>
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
