/*
 * Fills the scene that ShowcaseRun draws and reads back, with plain colours at known places so
 * that pixels can be compared. Definition carries Build as a delegate, and Build sets the sky,
 * then adds the camera, the world, the sounds and the two canvases. Place and Widget create an
 * object, position it and hand it back for the caller to dress. Meshes and clips live in static
 * fields and are shared by repeated builds, while objects, materials and the checker sprite are
 * made anew each time.
 */
using System.Numerics;
using Zorvane.Desktop.Hosting;
using Zorvane.Platform.Audio;
using Zorvane.Platform.Cameras;
using Zorvane.Platform.Core;
using Zorvane.Platform.Hosting;
using Zorvane.Platform.Maths;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.UI;

namespace Zorvane.Desktop.Tests.Window;

/// <summary>
/// Everything the window draws, placed where its pixels can be checked: sky, ground, a red box on the camera's
/// right (−x, since the camera looks along +z in a right-handed frame) and a blue one on its left, a bent two-bone arm, and canvases with a gradient panel, an outlined label,
/// a sprite, a radial fill, sliders, a locked button, a mask, a vertical fill, a wrapped note and a button
/// pressed every frame; and sounds. Canvas positions are from the
/// top left of the 1280×720 reference, which is also the window's size.
/// </summary>
internal static class ShowcaseScene
{
    public const string SceneName = "Showcase";
    /// <summary>
    /// Used twice: as the camera's position and, subtracted from the point looked at, to get its
    /// direction, so moving it keeps the aim on that point.
    /// </summary>
    public static readonly Vector3 CameraPosition = new(0f, 2.5f, -4f);
    public static readonly SceneDefinition Definition = new(SceneName, Build);

    public static readonly Color Orange = new(1f, 0.55f, 0f);
    public static readonly Color Magenta = new(1f, 0f, 1f);
    public static readonly Color Cyan = new(0f, 1f, 1f);
    public static readonly Color Green = new(0.1f, 0.9f, 0.2f);
    public static readonly Color Yellow = new(1f, 0.9f, 0f);
    public static readonly Color Purple = new(0.6f, 0.2f, 0.9f);

    // Built once per process, as the game builds its models.
    private static readonly MeshData Ground = BoxMesh.Single("Ground", new Vector3(40f, 0.2f, 40f), new Color(0.45f, 0.5f, 0.4f));
    private static readonly MeshData Cube = BoxMesh.Single("Cube", new Vector3(1.2f), Color.White);

    /// <summary>
    /// 110 Hz for 0.2 s is exactly 22 cycles, so the loop joins end to start without a click; keep
    /// frequency times seconds whole when changing either.
    /// </summary>
    private static readonly AudioClip Hum = Sine("Hum", 110f, 0.2f);
    private static readonly AudioClip Tone = Sine("Tone", 880f, 0.5f);

    /// <summary>
    /// Both boxes span y 0 to 1.2 and the last number picks the bone. The second box ends up above
    /// the first only because its bone, the elbow, sits 1.2 higher.
    /// </summary>
    private static readonly MeshData Arm = BoxMesh.Build("Arm",
        [(new Vector3(0f, 0.6f, 0f), new Vector3(0.3f, 1.2f, 0.3f), 0), (new Vector3(0f, 0.6f, 0f), new Vector3(0.25f, 1.2f, 0.25f), 1)],
        Color.White, skinned: true);

    private static void Build(Scene scene)
    {
        scene.Sky = new SkyMaterial("Dusk", new Color(0.1f, 0.3f, 0.85f), new Color(0.9f, 0.8f, 0.65f), new Color(0.3f, 0.25f, 0.2f),
            new Vector3(0.4f, 0.35f, 1f), new Color(1f, 0.9f, 0.6f));
        AddCamera(scene);
        AddWorld(scene);
        AddSounds(scene);
        // The top canvas is added first, so drawing it last proves the sort order counts, not the order of creation.
        AddTopCanvas(scene);
        AddHud(scene);
    }

    private static void AddCamera(Scene scene)
    {
        var cameraObject = scene.CreateObject("Camera");
        cameraObject.Transform.Position = CameraPosition;
        // The direction is (0, −1.5, 8), so the view tips about 10.6° downward.
        cameraObject.Transform.Rotation = Mathx.LookRotation(new Vector3(0f, 1f, 4f) - CameraPosition, Vector3.UnitY);
        cameraObject.AddComponent<VirtualCamera>().FieldOfView = 50f;
        scene.CreateObject("Brain").AddComponent<CameraBrain>();
    }

    private static void AddWorld(Scene scene)
    {
        // The slab is 0.2 thick and centred at −0.1, which puts its top face at y = 0.
        Place(scene, "Ground", Ground, new Vector3(0f, -0.1f, 10f), new Material("Ground", Color.White));
        Place(scene, "Red", Cube, new Vector3(-2.5f, 1f, 4f), new Material("Red", new Color(1f, 0.1f, 0.1f)));
        Place(scene, "Blue", Cube, new Vector3(2.5f, 1f, 4f), new Material("Blue", new Color(0.1f, 0.2f, 1f)));
        // Half of the 1.2 cube is 0.6, so this one rests on the ground, while the red and blue
        // ones hover from 0.4 to 1.6.
        Place(scene, "Glow", Cube, new Vector3(0f, 0.6f, 9f), new Material("Glow", new Color(0.3f, 1f, 0.4f), Emission: 0.6f))
            .Transform.Rotate(Vector3.UnitY, 30f);
        AddArm(scene, Arm);
    }

    /// <summary>An arm standing at the centre whose upper bone is bent 60° toward the camera's right.</summary>
    private static void AddArm(Scene scene, MeshData arm)
    {
        var shoulder = scene.CreateObject("Shoulder");
        shoulder.Transform.Position = new Vector3(0f, 0f, 3f);
        var elbow = scene.CreateObject("Elbow", shoulder);
        elbow.Transform.LocalPosition = new Vector3(0f, 1.2f, 0f);
        // A positive turn about +z carries up toward −x: the upper bone points along (−0.87, 0.5),
        // so its far end lies near (−1.04, 1.8, 3).
        elbow.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 60f * Mathx.Deg2Rad);
        var skin = scene.CreateObject("Arm").AddComponent<SkinnedMeshRenderer>();
        skin.Mesh = arm;
        skin.Material = new Material("Arm", Yellow);
        // The order must match the bone numbers in the Arm mesh: 0 is the shoulder, 1 the elbow.
        skin.Bones = [shoulder.Transform, elbow.Transform];
    }

    /// <summary>A looping hum that starts with the scene, and a one-shot that two sources play at once.</summary>
    private static void AddSounds(Scene scene)
    {
        var hum = scene.CreateObject("Hum").AddComponent<AudioSource>();
        (hum.Clip, hum.Loop, hum.PlayOnStart, hum.Volume) = (Hum, true, true, 0.4f);
        foreach (string name in new[] { "Bell", "Echo" })
        {
            var bell = scene.CreateObject(name).AddComponent<AudioSource>();
            (bell.Clip, bell.PlayOnStart) = (Tone, true);
        }
    }

    private static void AddHud(Scene scene)
    {
        var canvas = scene.CreateObject("Hud").AddComponent<Canvas>();
        // The panel is the parent of the title, so the title's (10, 50) counts from the panel's
        // corner and lands at (50, 90) on the canvas, centred in 300×160.
        var panel = Widget(scene, canvas.Owner, "Panel", 40f, 40f, 300f, 160f).Owner.AddComponent<Image>();
        panel.Color = new Color(0.1f, 0.2f, 0.9f);
        panel.BottomColor = new Color(0.9f, 0.1f, 0.1f);
        panel.CornerRadius = 24f;
        panel.BorderColor = Color.White;
        panel.BorderWidth = 4f;
        var label = Widget(scene, panel.Owner, "Title", 10f, 50f, 280f, 60f).Owner.AddComponent<Label>();
        label.Text = "Zorvane 42";
        label.FontSize = 44f;
        label.OutlineColor = Color.Black;
        label.OutlineWidth = 3f;
        // The 64-pixel sprite is drawn at 128, so each of its four cells covers 64×64 on screen.
        Widget(scene, canvas.Owner, "Checker", 380f, 40f, 128f, 128f).Owner.AddComponent<Image>().Sprite = Checker();
        var radial = Widget(scene, canvas.Owner, "Cooldown", 560f, 40f, 128f, 128f).Owner.AddComponent<Image>();
        (radial.Color, radial.FillMethod, radial.FillAmount) = (Orange, FillMethod.Radial, 0.25f);
        // Both sliders hold 0.3 of a 300-wide bar, which is 90 pixels: x 720 to 810 for the first,
        // 930 to 1020 for the one filling from the right.
        AddSlider(scene, canvas, 60f, fromRight: false);
        AddSlider(scene, canvas, 110f, fromRight: true);
        var locked = Widget(scene, canvas.Owner, "Locked", 1060f, 40f, 160f, 60f).Owner;
        locked.AddComponent<Image>().Color = new Color(0.9f, 0.9f, 0.9f);
        locked.AddComponent<Button>().Interactable = false;
        AddMask(scene, canvas);
        var gauge = Widget(scene, canvas.Owner, "Gauge", 300f, 540f, 60f, 120f).Owner.AddComponent<Image>();
        (gauge.Color, gauge.FillMethod, gauge.FillAmount) = (Cyan, FillMethod.Vertical, 0.5f);
        // This black patch lies beneath the yellow badge of the top canvas, which covers x 1100 to
        // 1180 and y 560 to 600. If the canvases were drawn in the wrong order, the badge's place
        // would be black.
        Widget(scene, canvas.Owner, "Under", 1060f, 540f, 160f, 120f).Owner.AddComponent<Image>().Color = Color.Black;
        var squeeze = Widget(scene, canvas.Owner, "Squeeze", 700f, 560f, 200f, 100f).Owner;
        squeeze.AddComponent<Image>().Color = Purple;
        // The action does nothing, but the bound name must equal the one SqueezeEveryFrame
        // presses.
        squeeze.AddComponent<Button>().Bind("Squeeze", () => { });
        squeeze.AddComponent<SqueezeEveryFrame>();
        var note = Widget(scene, canvas.Owner, "Note", 420f, 540f, 220f, 150f).Owner.AddComponent<Label>();
        (note.Text, note.FontSize, note.Wrap, note.Align) = ("Every fourth win awards a brand new fighting style", 24f, true, TextAlign.Left);
    }

    private static void AddSlider(Scene scene, Canvas canvas, float y, bool fromRight)
    {
        var slider = Widget(scene, canvas.Owner, "Slider", 720f, y, 300f, 30f).Owner.AddComponent<Slider>();
        slider.BackgroundColor = new Color(0.15f, 0.15f, 0.15f);
        slider.FillColor = Green;
        slider.FillsFromRight = fromRight;
        slider.Value = 0.3f;
    }

    private static void AddMask(Scene scene, Canvas canvas)
    {
        // The mask covers x 40 to 240. Its child starts at 140 and is 300 wide, so only 100 pixels
        // of magenta may show; unclipped it would run on to 440, across the gauge.
        var mask = Widget(scene, canvas.Owner, "Mask", 40f, 540f, 200f, 120f);
        mask.Masks = true;
        mask.Owner.AddComponent<Image>().Color = new Color(0.2f, 0.2f, 0.2f);
        Widget(scene, mask.Owner, "Overflow", 100f, 20f, 300f, 60f).Owner.AddComponent<Image>().Color = Magenta;
    }

    private static void AddTopCanvas(Scene scene)
    {
        var top = scene.CreateObject("Top").AddComponent<Canvas>();
        // The Hud canvas leaves its order unset, so this value alone is what puts the badge in
        // front.
        top.SortOrder = 1;
        Widget(scene, top.Owner, "Badge", 1100f, 560f, 80f, 40f).Owner.AddComponent<Image>().Color = Yellow;
    }

    /// <summary>
    /// With the three zero vectors, x and y count from the parent's top left corner. Callers reach
    /// through Owner to add the drawn component to the same object as the rectangle.
    /// </summary>
    private static UiRect Widget(Scene scene, SceneObject parent, string name, float x, float y, float width, float height) =>
        scene.CreateObject(name, parent).AddComponent<UiRect>().Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(x, y), new Vector2(width, height));

    private static SceneObject Place(Scene scene, string name, MeshData mesh, Vector3 position, Material material)
    {
        var obj = scene.CreateObject(name);
        obj.Transform.Position = position;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return obj;
    }

    /// <summary>
    /// The sample count is cut to a whole number, as in 22050 × 0.2 = 4410. The peak of 0.3 leaves
    /// room for mixing: two tones at full volume and the hum at 0.4 add up to at most 0.72, below
    /// clipping.
    /// </summary>
    private static AudioClip Sine(string name, float frequency, float seconds)
    {
        const int rate = 22050;
        var samples = new float[(int)(rate * seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = 0.3f * MathF.Sin(MathF.Tau * frequency * i / rate);
        return new AudioClip(name, samples, rate);
    }

    /// <summary>64×64 in four cells: red top left and bottom right, white elsewhere.</summary>
    private static Sprite Checker()
    {
        var pixels = new byte[64 * 64 * 4];
        for (int y = 0; y < 64; y++)
            for (int x = 0; x < 64; x++)
            {
                // The comparisons bind tighter than the equality, so this holds when both
                // coordinates are in the first half or neither is: (0, 0) and (40, 40) are red,
                // (40, 10) is white.
                bool red = x < 32 == y < 32;
                // Each pixel starts as opaque white; clearing its second and third bytes leaves
                // red at full alpha.
                pixels.AsSpan((y * 64 + x) * 4, 4).Fill(255);
                if (red)
                    pixels[(y * 64 + x) * 4 + 1] = pixels[(y * 64 + x) * 4 + 2] = 0;
            }
        return new Sprite("Checker", 64, 64, pixels);
    }
}
