using System.Numerics;
using Zorvane.Platform.Animation;
using Zorvane.Platform.Core;
using Zorvane.Platform.UI;

namespace Zorvane;

/// <summary>
/// While the roster drawer is out, the previewed fighter steps out from behind it and turns on its spot, its name
/// and, while it is locked, its price on a plate under it. Once the drawer goes back every model stands where it stood.
/// </summary>
public sealed class RosterPreview : Component
{
    public AnimationMachine Drawer = null!;
    public string OpenState = "Open";
    public Characters Fighter = null!;

    /// <summary>The roster's lock layer: entry i's first child is fighter i's lock mark, on while it is locked.</summary>
    public SceneObject LockMarks = null!;
    public SceneObject Plate = null!;
    public Label Name = null!;
    public SceneObject PriceTag = null!;
    public Label Price = null!;

    /// <summary>World offset of the previewed fighter from its own place.</summary>
    public Vector3 Step;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed;

    private Vector3[] restPositions = [];
    private Quaternion[] restRotations = [];
    private bool showing;
    private float angle;
    private int shownFighter = -1;
    private bool shownLocked;

    protected override void OnStart()
    {
        int count = Fighter._playerMesh.Count;
        restPositions = new Vector3[count];
        restRotations = new Quaternion[count];
    }

    /// <summary>After the frame's animation has posed the model, so the step and the turn sit on top of its pose.</summary>
    protected override void OnAfterFrame()
    {
        bool open = Drawer.IsInState(OpenState);
        if (open != showing)
            Switch(open);
        if (!showing || ActiveModel() is not int fighter)
            return;
        angle = (angle + TurnSpeed * Time.DeltaTime) % 360f;
        Turn(fighter);
        ShowPlate(fighter);
    }

    private void Switch(bool open)
    {
        showing = open;
        angle = 0f;
        shownFighter = -1;
        Plate.SetActive(open);
        var models = Fighter._playerMesh;
        for (int i = 0; i < models.Count; i++)
        {
            var transform = models[i].Transform;
            if (open)
                (restPositions[i], restRotations[i]) = (transform.LocalPosition, transform.LocalRotation);
            else
                (transform.LocalPosition, transform.LocalRotation) = (restPositions[i], restRotations[i]);
        }
    }

    private int? ActiveModel()
    {
        var models = Fighter._playerMesh;
        for (int i = 0; i < models.Count; i++)
            if (models[i].ActiveSelf)
                return i;
        return null;
    }

    /// <summary>
    /// Placed from where it rested each frame, so nothing adds up however long the drawer stays out; the height is the
    /// pose's own. The fighter's root only ever turns about the vertical, so a turn about its up is one about the world's.
    /// </summary>
    private void Turn(int fighter)
    {
        var transform = Fighter._playerMesh[fighter].Transform;
        var step = Vector3.Transform(Step, Quaternion.Inverse(Fighter.Transform.Rotation));
        var rest = restPositions[fighter];
        var posed = transform.LocalPosition;
        transform.LocalPosition = new Vector3(rest.X + step.X, posed.Y + step.Y, rest.Z + step.Z);
        transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle * MathF.PI / 180f) * restRotations[fighter];
    }

    private void ShowPlate(int fighter)
    {
        bool locked = fighter < LockMarks.ChildCount && LockMarks.GetChild(fighter).GetChild(0).ActiveSelf;
        if (fighter == shownFighter && locked == shownLocked)
            return;
        (shownFighter, shownLocked) = (fighter, locked);
        Name.Text = Fighter._playerMesh[fighter].Name;
        var prices = SceneGame.Of(this)?.CharacterPrice ?? [];
        bool priced = locked && fighter < prices.Length;
        PriceTag.SetActive(priced);
        if (priced)
            Price.Text = NumberText.Of(prices[fighter]);
    }
}
