namespace Pelmarino.Game;

/// <summary>The game's saved record, what it remembers for one run, and its fixed tables.</summary>
public sealed partial class GameData
{
    public const int RECORD_VERSION = 1;

    const string mSessionNumberKey = "session_number";
    const string mGameDurationKey = "game_duration";
    const string mRecordVersionKey = "record_version";
    const string mIsFristEnterRaceKey = "_IsFristEnterRace";
    const string FirstOpenKey = "isFristOpenGame";
    const string FaceTypeKey = "GameSelectFaceType";

    /// <summary>The feeding scene's meter, which lasts from one visit to the next. The race opens at 100.</summary>
    public int mFeedStarCount;

    /// <summary>The scene from which the paint game is being opened.</summary>
    public GameSceneId targetSceneIdToPainting;

    public bool mCanShowRetausPopup;
    public bool mRateusShowed;

    int mSessionNumber;
    float mGameDuration;
    int mLoadedRecordVersion = -1;
    int mFristOpenGame;
    int mFaceType;

    public static GameData SharedData => Runtime.Current.Shared<GameData>();

    public GamePuppyId CurSelectPuppy { get; set; }

    public bool CanShowRetausPopup => mCanShowRetausPopup && !mRateusShowed;

    /// <summary>1 until the first race has been finished. Only <see cref="saveFristRace"/> stores that.</summary>
    public int IsFristEnterRace { get; set; } = 1;

    /// <summary>This start is the first with the current record version.</summary>
    public bool IsFristCheckNewVersion { get; set; } = true;

    public bool RecordVersionIsChanged => mLoadedRecordVersion != RECORD_VERSION;

    /// <summary>How often the game has been started.</summary>
    public int SessionNumber
    {
        get => mSessionNumber;
        set => StoreNow(mSessionNumberKey, mSessionNumber = value);
    }

    /// <summary>The time played, in whole minutes.</summary>
    public float GameDuration
    {
        get => mGameDuration;
        set
        {
            Preferences.SetFloat(mGameDurationKey, mGameDuration = value);
            SaveRecord();
        }
    }

    /// <summary>True until the map's first-run flow is over.</summary>
    public bool IsFirstOpenGame
    {
        get => mFristOpenGame == 0;
        set => StoreNow(FirstOpenKey, mFristOpenGame = value ? 0 : 1);
    }

    public GameSelectFaceType SelectedFaceType =>
        (GameSelectFaceType)(mFaceType != 0 ? mFaceType : mFaceType = Preferences.GetInt(FaceTypeKey, 1));

    public void Init()
    {
        InitDressConfigurationInfos();
        InitConsumeCategoryDatas();
        LoadRecord();
    }

    public void LoadRecord()
    {
        mSessionNumber = Preferences.GetInt(mSessionNumberKey);
        mGameDuration = Preferences.GetFloat(mGameDurationKey);
        mLoadedRecordVersion = Preferences.GetInt(mRecordVersionKey, -1);
        mFristOpenGame = Preferences.GetInt(FirstOpenKey);
        if (RecordVersionIsChanged)
            StoreNow(mRecordVersionKey, RECORD_VERSION);
        mConsumeRemainingCounts[GameConsumeCategory.Gift] = LoadCategoryCount(GameConsumeCategory.Gift);
        IsFristEnterRace = Preferences.GetInt(mIsFristEnterRaceKey, 1);
        IsFristCheckNewVersion = RecordVersionIsChanged;
    }

    public void SaveRecord() => Preferences.Flush();

    public void saveFristRace() => StoreNow(mIsFristEnterRaceKey, 0);

    public void GestureIconUsed(GameSceneId scene, LumoGestureType gesture) =>
        Preferences.SetInt($"{scene}_{gesture}", 1);

    public bool GestureIconIsUsed(GameSceneId scene, LumoGestureType gesture) =>
        Preferences.GetInt($"{scene}_{gesture}") != 0;

    void StoreNow(string key, int value)
    {
        Preferences.SetInt(key, value);
        SaveRecord();
    }
}
