namespace Norrix.Framework.Services.Reporting;

/// <summary>A screen that the player can be on.</summary>
public enum AppScreen
{
    [AanalyticsName("game")] Game,
    [AanalyticsName("settings")] Settings,
    [AanalyticsName("end_game")] EndGame,
    [AanalyticsName("end_round")] EndRound,
    [AanalyticsName("scores")] Scores,
    [AanalyticsName("rules")] Rules,
    [AanalyticsName("statistics")] Statistics,
    [AanalyticsName("home")] Home,
    [AanalyticsName("calendar")] Calendar,
    [AanalyticsName("packs")] Packs,
    [AanalyticsName("achievements")] Achievements,
    [AanalyticsName("journey")] Journey,
    [AanalyticsName("store")] Store,
}

/// <summary>A turn in the course of a game.</summary>
public enum GameEvent
{
    [AanalyticsName("start")] Start,
    [AanalyticsName("finish")] Finish,
    [AanalyticsName("win")] Win,
    [AanalyticsName("lose")] Lose,
}

/// <summary>The rules that a game is played under.</summary>
public enum GameMode
{
    [AanalyticsName("default")] Default,
}

/// <summary>The format of an ad.</summary>
public enum AdvertisementType
{
    [AanalyticsName("banner")] Banner,
    [AanalyticsName("interstitial")] Interstitial,
    [AanalyticsName("medium_rect")] MediumRect,
    [AanalyticsName("rewarded")] Rewarded,
    [AanalyticsName("fast_rewarded")] FastRewarded,
}

/// <summary>What happened to an ad.</summary>
public enum AdvertisementEvent
{
    [AanalyticsName("click")] Click,
    [AanalyticsName("show")] Show,
    [AanalyticsName("close")] Close,
}

/// <summary>How far a purchase has come.</summary>
public enum InAppPurchaseEvent
{
    [AanalyticsName("click")] Click,
    [AanalyticsName("complete")] Complete,
    [AanalyticsName("fail")] Fail,
    [AanalyticsName("cancel")] Cancel,
}

/// <summary>The way in which a round ended.</summary>
public enum RoundFinish
{
    [AanalyticsName("kind_a")] KindA,
    [AanalyticsName("kind_b")] KindB,
    [AanalyticsName("kind_c")] KindC,
    [AanalyticsName("kind_d")] KindD,
}

/// <summary>Something that can be bought and used.</summary>
public enum GameItem
{
    [AanalyticsName("remove_ads")] RemoveAds,
}

/// <summary>A part of the look that the player can choose.</summary>
public enum ThemeItem
{
    [AanalyticsName("card_back")] CardBack,
    [AanalyticsName("background")] Background,
}

/// <summary>An option that is paid for.</summary>
public enum InAppPurchaseItem { ExtraRoll }

/// <summary>An item that costs no money.</summary>
public enum NonPaidItem { Item1, Item2, WoodWand }

/// <summary>Where a tutorial was opened from.</summary>
public enum TutorialSource { FirstOpen, Menu }

/// <summary>A page of a tutorial.</summary>
public enum TutorialScreen { Screen1, Screen2 }

/// <summary>Where a sibling app is promoted.</summary>
public enum CrossPromoMediaTypes { Unknown, VideoPopup, Banner, Icon, Text, SettingsButtonIcon, MoreGamesPanelIcons, MiniStorePainelIcons }
