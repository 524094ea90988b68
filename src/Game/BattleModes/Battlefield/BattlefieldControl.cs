using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Battle.Flow;
using Hearthmarch.Battle.Visuals;
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.BattleModes.Result;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Controls;
using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Tutorial;

namespace Hearthmarch.BattleModes.Battlefield;

/// <summary>
/// The bridge between the battle modes, which live for the whole run, and the battle scene, which is loaded for each battle.
/// The modes fill the static hand-off before the scene exists; this component then builds the battlefield from it.
/// </summary>
public partial class BattlefieldControl(Node battlefieldRoot) : Component, ICompletion
{
    public const string BATTLE_REWARD_LOC_ID = "id_reward_battle_result";

    private const float SecondOnboardingBattleDelay = 0.5f;

    private static readonly PerRun<HandOffState> handOff = new(() => new HandOffState());

    private readonly BattleStatisticController battlefieldStatistic = new();

    /// <summary>The statistics of the battle that is being fought.</summary>
    public static BattleStatisticController BattlefieldStatistic =>
        HandOff.instance?.battlefieldStatistic ?? throw new InvalidOperationException("No battle scene has been loaded.");

    /// <summary>The speed at which the battle started.</summary>
    public static BattleSpeedEnum BattleSpeed => HandOff.battleSpeed;

    public static Camera? BattleCamera => HandOff.battleCamera;

    public static CameraEffectsComponent? BattleCameraEffectsComponent => HandOff.cameraEffectComponent;

    /// <summary>The battle that is being fought, or was fought last.</summary>
    public static BattleSO? BattleConfig => HandOff.battleConfig;

    /// <summary>True from the start of a battle until its result is shown or it is left.</summary>
    public static bool IsBattleActive => HandOff.isBattleActive;

    private static HandOffState HandOff => handOff.Value;

    public static void StartBattle(
        string battleId,
        Action<string, bool> battleFinishedCallback,
        BattlefieldSO battlefield,
        List<string> pickedCharacters,
        List<EnemyRosterItem> enemyRoster,
        BattleSpeedEnum battleSpeed,
        BattleSO battle)
    {
        HandOff.isBattleActive = true;
        HandOff.battleFinishedCallback = battleFinishedCallback;
        HandOff.battleId = battleId;
        HandOff.battlefieldConfig = battlefield;
        HandOff.pickedPlayerCharactersConfig = pickedCharacters;
        HandOff.enemyRosterConfig = enemyRoster;
        HandOff.playableEnemyRosterConfig = battle.PlayableEnemiesRoster;
        HandOff.battleSpeed = battleSpeed;
        HandOff.battleConfig = battle;
        OnBattleSpeedChanged(battleSpeed);
        if (HandOff.battleCamera.IsAlive())
        {
            pApp.BattleInputManager.SetupCamera(HandOff.battleCamera, battlefield);
        }
    }

    /// <summary>Shows the result, or with <paramref name="forceClose"/> leaves the battle without one.</summary>
    public static void BattleFinished(bool isPlayerWon, bool forceClose)
    {
        GameTime.Scale = 1;
        if (forceClose)
        {
            ExitFromBattle(isPlayerWon, true);
            return;
        }

        if (!HandOff.isBattleActive)
        {
            return;
        }

        HandOff.isBattleActive = false;
        var heroes = BattlefieldStatistic.GetPlayerCharactersBattleStatistic();
        var enemies = BattlefieldStatistic.GetEnemiesCharactersBattleStatistic();
        pApp.UIController.ShowUI(UIItem.BattleResultUI, [isPlayerWon, heroes, enemies]);
    }

    public static void ExitFromBattle(bool isPlayerWon, bool forceClose)
    {
        HandOff.isBattleActive = false;
        if (!forceClose)
        {
            pApp.UIController.HideUI(UIItem.BattleResultUI);
            if (isPlayerWon)
            {
                KeepRewardForMap();
            }
        }

        // The map is entered inside this call, so the reward screen is requested before the modes hear of the result.
        pApp.GameStateManager.SetState(GameStateEnum.BattleExit);
        HandOff.battleFinishedCallback?.Invoke(HandOff.battleId, isPlayerWon);

        HandOff.battleFinishedCallback = null;
        HandOff.battleCamera = null;
        HandOff.battleId = "";
        HandOff.battlefieldConfig = null;
        HandOff.pickedPlayerCharactersConfig = [];
        HandOff.enemyRosterConfig = [];
        HandOff.playableEnemyRosterConfig = [];
    }

    public static void OnBattleSpeedChanged(BattleSpeedEnum speed)
    {
        pApp.BattlesController.OnBattleSpeedChanged(speed);
        if (pApp.BattlesController.TryGetBattleSpeedConfig(speed, out var config))
        {
            SetGameSpeed(config.speedValue);
        }
    }

    public static void SetGameSpeed(float timeScale) => GameTime.Scale = timeScale;

    public static void SetupCamera(Camera camera)
    {
        HandOff.battleCamera = camera;
        if (HandOff.instance.IsAlive() && HandOff.battlefieldConfig is { } battlefield)
        {
            pApp.BattleInputManager.SetupCamera(camera, battlefield);
        }

        HandOff.cameraEffectComponent = camera.Node.Get<CameraEffectsComponent>();
    }

    public static void EnableBattleInput(bool isEnabled) => ManagersProvider.GetManager<InputManager>()?.SetInputStatus(isEnabled);

    public static void SaveSpawnData(List<SpawnPointSaveData> placements) =>
        pApp.BattlesController.SaveBattlefieldSpawnData(HandOff.battleId, placements);

    public static bool TryGetSavedSpawnData([NotNullWhen(true)] out List<SpawnPointSaveData>? placements) =>
        pApp.BattlesController.TryGetSpawnSaveDataForBattle(HandOff.battleId, out placements);

    /// <summary>The reward screen has closed. The scene is gone by now, so this uses nothing of it.</summary>
    public void OnComplete()
    {
        var tutorials = pApp.ComplexTutorialController;
        if (!tutorials.IsTutorialFinished(TutorialType.IntroSecondBattle) && !tutorials.IsTutorialFinished(TutorialType.MapMovement))
        {
            CoroutinesUtil.CallAfter(SecondOnboardingBattleDelay, () => pApp.BattlesController.StartOnboardingBattle(1));
        }
    }

    /// <summary>What outlives the battle scene.</summary>
    private sealed class HandOffState
    {
        public BattlefieldControl? instance;
        public string battleId = "";
        public BattlefieldSO? battlefieldConfig;
        public List<string> pickedPlayerCharactersConfig = [];
        public List<EnemyRosterItem> enemyRosterConfig = [];
        public List<PlayableCharacterEnemyRosterItem> playableEnemyRosterConfig = [];
        public RewardData? pendingReward;
        public BattleSpeedEnum battleSpeed;
        public BattleSO? battleConfig;
        public bool isBattleActive;
        public Action<string, bool>? battleFinishedCallback;
        public Camera? battleCamera;
        public CameraEffectsComponent? cameraEffectComponent;
    }
}
