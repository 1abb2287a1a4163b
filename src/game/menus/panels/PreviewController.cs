/*
 * Prepares the preview while the level is still being built, then brings it in. OnStart fills the
 * goals, cards and record and passes the level to OfferNextLevel; WaitForAnimation holds the entry
 * back until the generator reports the level loaded. The coin gift is tried between the two, just
 * before the entry is triggered.
 */
namespace Quirkvat.UI;

/// <summary>The panel in front of a level that has not begun: its goals, and the player's best results against them.</summary>
public sealed class PreviewController : NextLevelPanel
{
    private const int GiftCoins = 80;

    public required GoalBoard board;
    public required Label timeRequirement;
    public required Image mastered;
    public required Label levelDescription;
    public required SceneObject timeTextBestTime;
    public required SceneObject timeTextTargetTime;
    public required Label scoreTitle;
    public required Label yourScore;
    public required Animator anim;
    public required SceneObject cards;
    public required Template cardPrefab;

    private LevelManager _levelManager = null!;

    /// <summary>Grants the welcome gift, once in a player's life.</summary>
    public static void TriggerCoinGift()
    {
        var user = UserManagement.Instance;
        // Gift80 marks a gift already given. Without a GameSystem nothing is granted either, as
        // the amount and kind are handed over through it.
        if (user.UserData.Gift80 || GameSystem._instance is not { } hub)
            return;
        // The balance and redeem type are set before the popup opens, and the sync comes after the
        // coins are added.
        user.AddCoins(GiftCoins, CoinAction.Gift);
        (hub.giftCoinBalance, hub.redeemType) = (GiftCoins, RedeemType.Gift80);
        SceneManagement.Instance.OpenOnTop(SceneNames.CoinRedemptionSuccess);
        user.SyncGiftToCloud();
    }

    protected override void OnStart()
    {
        // Must come first, since ShowRecord builds its goals from it.
        _levelManager = Stage.Require<LevelManager>();
        var level = SceneManagement.Instance.CurrentLevelInfo();
        GameSystem._instance?.bookmarkLevelNumber = level.level;
        OfferNextLevel(level);
        levelDescription.Text = $"\" {level.description} \"";
        foreach (var symbol in level.cardSymbols)
        {
            // Single demands exactly one SymbolCardController in each spawned card and throws
            // otherwise.
            var card = cardPrefab.Spawn(cards).AllInTree<SymbolCardController>().Single();
            (card.cardSymbol, card.shadowEnabled, card.colorOfImage) = (symbol, true, Color.White);
        }
        ShowRecord(level, UserManagement.Instance.UserData.GetLevel(level.level));
    }

    protected override Routine WaitForAnimation()
    {
        var generator = Stage.FindTagged(Tags.LevelGenerator)!.Get<GenerateMyLevel>();
        // The loading overlay stays up until the level exists, plus half a second, so the player
        // does not see it being built.
        yield return Wait.Until(() => generator.levelWasLoaded);
        yield return Wait.RealSeconds(0.5f);
        Hub.Overlays?.SetLoadingEnabled(false);
        TriggerCoinGift();
        anim.SetTrigger(AnimatorParameters.StartAnimation);
    }

    private void ShowRecord(LevelInfo level, LevelData? record)
    {
        var goals = LevelGoals.Of(_levelManager);
        board.Show(level, goals, record, record);

        // Beaten means the record meets the time goal; the panel then shows the best time,
        // otherwise the bronze limit as the target. The record! below relies on IsMet being false
        // for a missing record.
        bool beaten = goals.IsMet(StarType.Time, record);
        timeRequirement.Text = beaten ? Formats.LevelTime(record!.time) : Formats.TimeLimit(goals.BronzeTimeLimit);
        (timeTextBestTime.Active, timeTextTargetTime.Active) = (beaten, !beaten);

        mastered.Owner.Active = record is { mastered: true };
        scoreTitle.Owner.Active = yourScore.Owner.Active = record is not null;
        yourScore.Text = $"{record?.score}";
    }
}
