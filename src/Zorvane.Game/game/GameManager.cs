using Zorvane.Platform.Core;
using Zorvane.Platform.Maths;
using Zorvane.Platform.Rendering;
using Zorvane.Platform.Services;

namespace Zorvane;

/// <summary>
/// The spine of a scene load: prepares the arena, opens the starting panel for the level, sets up both
/// fighters, forwards the action buttons and runs the end of a bout.
/// </summary>
public sealed partial class GameManager : Component
{
    public delegate void EndEvent();

    internal List<Sprite> characterIcons = [];
    public static GameManager? Instance;
    public CameraController cameraController = null!;
    public UIManager uiManager = null!;
    public PlayerController pController = null!;
    public AiController aController = null!;
    public Characters? _characters;
    internal List<SkyMaterial> skyBoxMaterials = [];
    public float AttackID;
    private bool isplayer;
    public bool isGamePlaying;
    public float slowMotion = 10f;
    public bool isGameEnd;
    private float SavedTimeStep;
    public StyleSelection? _sSelection;
    public ActionTagPlayer[] attackTag = new ActionTagPlayer[4];
    public AttackingStyle CustomStyle = null!;
    public AttackingStyle[] attackingStyles = [];
    public bool isStartingPart;
    private readonly int[] characterSelection = new int[20];
    public int[] CharacterPrice = [];
    public List<SceneObject> env_Obj = [];
    private int index;

    public static event EndEvent? _win;
    public static event EndEvent? _fail;

    public bool Isplayer
    {
        get => isplayer;
        set => isplayer = value;
    }

    internal int[] CharacterSelectionSnapshot => characterSelection;

    protected override void OnCreate()
    {
        if (Instance is null || !Instance.Owner.IsAlive)
            Instance = this;
        Scene.Sky = skyBoxMaterials[Random.Range(0, skyBoxMaterials.Count)];
        RotateArena();
        int arena = EnvValue;
        for (int i = 0; i < env_Obj.Count; i++)
            env_Obj[i].SetActive(i == arena);
        foreach (var style in attackingStyles)
            style.SetStartValue();
        PrimeUnlockTable();
        for (int i = 0; i < pController._playerMesh.Count; i++)
            uiManager.BtnSprites.GetChild(i).GetComponent<Platform.UI.Image>()!.Sprite = getIcon(pController._playerMesh[i].Name);
        Engine.Social.Initialize();
        Engine.Analytics.Initialize();
    }

    protected override void OnStart()
    {
        Engine.Analytics.ProgressionEvent(ProgressionStatus.Start, "stage1");
        if (Engine.Social.IsInitialized)
            Engine.Social.ActivateApp();
        uiManager.LevelNumberTxt("LEVEL " + LevelNo);
        uiManager.CoinsShow(Cash);
        GameStart(isChoosed);
        pController.Init();
        aController.init();
        ApplyOpponentMaterial();
        uiManager.soundimg.Owner.GetChild(0).SetActive(IsMute);
        Engine.Audio.Paused = IsMute;
    }

    /// <summary>
    /// Moves on to the next arena, wrapping to the first past the last. It counts on from the value as stored, so one
    /// past the list, or before it, wraps to the first as well.
    /// </summary>
    private void RotateArena()
    {
        if (LevelNo < 2 || LevelNo % 8 != 0)
            return;
        int next = Saturating.Add(Store.GetInt("Env", 0), 1);
        EnvValue = next >= 0 && next < env_Obj.Count ? next : 0;
    }

    private void PrimeUnlockTable()
    {
        if (Store.GetInt("CharactersUnlock0", 0) == 0)
            Store.SetInt("CharactersUnlock0", 1);
        for (int i = 0; i < characterSelection.Length; i++)
            characterSelection[i] = Store.GetInt("CharactersUnlock" + i, 0);
    }

    private void ApplyOpponentMaterial()
    {
        var renderer = aController.characterObj?.GetComponentInChildren<SkinnedMeshRenderer>();
        if (renderer is null)
            return;
        bool mirror = aController.characterObj!.Name == pController.characterObj?.Name;
        renderer.Material = mirror ? aController.d_material : aController.m_material;
    }

    /// <summary>The first icon whose name contains <paramref name="pvName"/>; else the first icon; none when there are no icons.</summary>
    public Sprite? getIcon(string pvName)
    {
        foreach (var icon in characterIcons)
            if (icon is not null && icon.Name.Contains(pvName, StringComparison.Ordinal))
                return icon;
        return characterIcons.Count > 0 ? characterIcons[0] : null;
    }

    public void setAttackTag(ActionTagPlayer actionTag, int index) => attackTag[index] = actionTag;

    public void SlowMotionEffect(bool b) => StartSequence(RestartLevel(b));

    public void IsAvailable(bool b) => aController.isAvailable = b;

    public void GameScene() => Engine.ReloadScene(Scene.Name);

    /// <summary>Adds the number of styles won (as of this scene's creation) to a running count and returns it.</summary>
    public int GetIndex()
    {
        foreach (var style in attackingStyles)
        {
            if (!style.isSlected)
                continue;
            index += 1;
            Print(index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        return index;
    }

    private Platform.Storage.IPreferenceStore Store => Engine.Store;
}
