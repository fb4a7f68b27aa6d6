namespace Torvane;

/// <summary>The keys of the game-wide bus <c>GEM</c>. A comment names the arguments that a key is raised and heard with.</summary>
public enum GameEventEnum
{
    NONE,
    Resource_Update,
    CreateBlock, // createArgs
    SceneIsComplete,
    SceneDefaultUIIsComplete,
    Mask_ShowOrHide, // bool
    closeUINetWork, // waitArg
    openUINetWork, // waitArg
    TimeThread, // timeObjArg
    RemoveTimeThread, // timeObjArg
    NetWorkTimeResult, // object
    CsvInfo_LoadComplete,
    Guide, // raised with guideDialogArgs, heard as object
    AstrologyToggle, // AstrologyToggle
    HeroToggle, // heroToggleArg
    AstrologyReInit,
    AstrologyRedReInit,
    AstrologyEndTime, // object
    FireCloseUI,
    ReInitHeroUI,
    FightCoinUpdate,
    FightNumUpdate,
    FightSellBtnUpdate, // plusSendArg
    FightSettingUpdate, // plusSendArg
    FightStateCD, // object
    FightEndCD, // object
    reFightTimeNum,
    FightDesShow, // monsterDesArg
    resUpdate,
    loosenCloseHeroPanel, // object
    taskChangeType, // taskType
    taskRed, // taskRedArg
    taskRefresh, // bool
    TargetTaskGetUpdate,
    targetRefresh,
    StartScheduleTime, // int
    ScheduleEndUpdate, // object
    UIScheduleParentOpen, // scheduleParentArg
    UIScheduleParentClick, // scheduleParentHeadArg
    UpgradeEquipment, // int, DeviceType
    UpdateScheduleRole, // int
    TriggerScheduleEvent, // int
    EndScheduleEvent, // int
    UIShopBtnClick, // refreshArg
    UIShopBtnClick2, // object
    UIShopBtnRemove, // shopArg
    UIShopGoodsTimeRefresh,
    UISignInTimeRefresh,
    SignInSureDropEnd, // object
    SignInSureClick, // object
    SignInSureClickEnd, // object
    UIShopRed,
    UIGetAwardDrop, // object
    UIGetAwardClick, // object
    UIGetAwardOpenEnd, // object
    UIGetAwardShowPart2, // cardArg
    UIGetAwardShowPart2AnotherFunc, // heroArg
    UIGetAwardShowPart2Error,
    UIGetAwardShowCardAnimal, // raised with cardArg or object, heard as object
    UIGetAwardShowBody, // object
    UITrainUpgrade, // object
    UITaskOpen, // Node
    UIHeroDesInfo,
    ShowEquipInfo, // EquipObjArgs
    IsLockEquip, // EquipObjArgs
    SelectOnEquipObj, // EquipObjArgs, bool
    TotalEquipEssence, // int
    UpgradeEquipClick, // EquipObjArgs
    EquipingObjCallback, // EquipObjArgs
    EquipRefreshList, // a list of EquipObjArgs
    HeroDesShowDevice,
    FireHeroInitEquip,
    CollectRed,
    CollectSelectTypeObj, // CollectionType
    CollectHeroRed,
    CollectHeroCount,
    CollectDeviceCount,
    CollectCupCount,
    BattleInfoType, // battleSelectInfo
    BattleOrderTimer,
    BattleOrderRefresh,
    BattleBehaInfoStrategy,
    BattleOrderPoint,
    RuinTower,
    HeroDeatHMsg,
    MySideHeroAce,
    EnemyHeroAce,
    RougBtn,
    OrderResult,
    MySideMonitorDataShow,
    EnemyMonitorDataShow,
    UISponsorClose, // SponsoredState
    HideAstrologyObjCard, // cardArg
    PlayStageShowAni,
    PlayStageAni, // object
    TriggerBattleEvents, // BattleEvent
    BattleProgressRefresh, // bool
    TeamFightResultUpdate, // bool
    StrategySelectResult, // MoraResult
    BattleResult, // bool
    AddEventLog, // string
    SpecialEventResult, // bool
    PlayWarSpine, // string
    WarSpineEnd, // string
    UpdateMysteryBox, // MysteryBoxType, MysteryBox
    ShowMysteryBoxAward, // MysteryBoxType, heroArg
    UpdateMysteryBoxByTag,
    UpdateMysteryBoxByType, // MysteryBoxType
    UpdateMysteryBoxBuyNum,
    CheckRiseInfo,
    ShowBattleTip, // string
    SignOver, // cardArg
    EquipUpdate,
    ShowTorvaneMainGuide,
    ArrivalNodeEvent, // BattleEvent, bool
    ScheduleEventTime,
    HeroArrivalBaseTower,
    GetTotalUpWin,
    MysteryTaskCount,
    MysteryCoinTaskCount,
    CancalHeroContract,
    TimeFlush,
    ChangeName, // string
    IsMutiPointerHero, // bool
    ChooseHero, // heroArg, bool
    RiseHero, // heroArg
    UIHeroBackClick,
    ChangeBattleName, // string
    ChooseMySideHero, // HeroPos
    CloseSelectHero,
    ChooseChestHero, // heroArg
    ChairObjScreenPos, // Vector3
    ResetChairPos,
    PlayerExpChange,
    ChangeCurMysteryItem, // int
    GetExpEffect,
    ClubUpgrade,
    SignTip, // bool
    ReadyGame, // heroArg[]
    LevelToTaskType, // taskType, bool
    TaskObj2GetAward, // taskObjArg
    UIBattleTest, // int
    GuideOver, // string
    TaskAwardObjRefresh, // bool
    CompareStyleInfo, // heroInfo
    ResetCESumValue,
    EquipMysteryBoxAdCdComplete,
}
