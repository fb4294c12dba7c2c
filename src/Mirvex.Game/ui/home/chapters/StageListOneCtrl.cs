/*
 * Builds two overlaid columns, one for a chapter and one for the closing card, and shows exactly
 * one of them for a given stage. Build creates the nodes and fills the fields, so Init can only
 * follow it; the carousel calls Init through its update callback. Init writes the texts and passes
 * the stage on to the picture, while LateTick keeps setting the opacity of both word groups from
 * the card's scale.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>A card of the chapter list: a chapter, or the closing card after the last one.</summary>
public sealed class StageListOneCtrl : Component
{
    /// <summary>
    /// Asked about only while ReachesTheEnd is false: exactly 6 chapters give the key
    /// stagelist_hero, any other count Main_CommingSoon.
    /// </summary>
    const int ChaptersBeforeHeroMode = 6;

    public Node commonparent;
    public Node commingparent;
    public Label Text_CommingSoon;
    public Label Text_Stage;
    public Label Text_Info;
    public Label Text_Level;
    public UnlockStageLevelCtrl picture;
    public StageListSkillsCtrl mSkillsCtrl;
    /// <summary>
    /// LateTick sets this from the card's scale: 0 up to 1.2, 0.5 at 1.45 and full from 1.7, just
    /// under the carousel's maximum of 1.75.
    /// </summary>
    public FadeGroup words;
    public FadeGroup closingWords;

    public static Node Build()
    {
        var card = new StageListOneCtrl();
        return Stack(
                Column(
                        Space.Tiny,
                        UnlockStageLevelCtrl.Build(out card.picture, 270),
                        Column(
                                Space.Tiny,
                                Kit.Heading(out card.Text_Stage).FontSized(20).Colored(Theme.Gold),
                                Kit.Body(out card.Text_Info).FontSized(15).Sized(250, 62),
                                Kit.Quiet(out card.Text_Level).FontSized(14),
                                StageListSkillsCtrl.Build(out card.mSkillsCtrl).Hidden()
                            )
                            .Having(out card.words)
                    )
                    .As(out card.commonparent),
                Column(
                        Space.Medium,
                        Kit.Glow(Icon("backdrops/title_lantern").Sized(110, 156), 280),
                        Kit.Heading(out card.Text_CommingSoon)
                            .FontSized(20)
                            .Wrapped()
                            .Wide(220)
                            .Having(out card.closingWords)
                    )
                    .As(out card.commingparent)
            )
            .Sized(380, 400)
            .Having(card);
    }

    public void Init(int stage)
    {
        var chapters = LocalModelManager.Instance.Stage_Level_stagechapter;
        // With 6 chapters, stage 6 is a chapter and stage 7 the closing card. Both columns are set
        // on each call, so a card can change from one kind to the other.
        commingparent.Active = stage > chapters.maxChapter;
        commonparent.Active = !commingparent.Active;
        if (commingparent.Active)
        {
            Text_CommingSoon.Color = chapters.GetChapterColor(stage);
            Text_CommingSoon.Text = GameLogic.Hold.Language.GetLanguageByTID(ClosingWords(chapters));
            return;
        }
        Text_Stage.Text = GameLogic.Hold.Language.GetLanguageByTID("ChapterIndex_x", stage);
        Text_Info.Text = DictManager.GetLanaguageByID($"ChapterInfo_{stage}");
        var length = GameLogic.Hold.Language.GetLanguageByTID("stagelist_stagelength");
        Text_Level.Text = GameLogic.Hold.Language.Labelled(length, chapters.GetCurrentMaxLevel(stage));
        picture.Init(stage);
    }

    // Past the last chapter the road has ended; before it, more lands are still to come.
    static string ClosingWords(TableTool.Stage_Level_stagechapterModel chapters) =>
        chapters.ReachesTheEnd ? (LocalSave.Instance.IsHeroMode ? "stagelist_end_hero" : "stagelist_end")
        : chapters.maxChapter == ChaptersBeforeHeroMode ? "stagelist_hero"
        : "Main_CommingSoon";

    // The carousel enlarges the middle card; those at the screen's edge show only their picture.
    protected override void LateTick() =>
        words.Alpha = closingWords.Alpha = Math.Clamp(2 * (Node.LocalScale.X - 1.2f), 0, 1);
}
