/*
 * Lets the player mark a fixed number of skills from one offer and gives them all to the hero on
 * confirming. OnOpen pauses the game, gets the offer and fills the grid with pooled cells. A tap
 * on a cell goes through OnSelect, which changes `picked`, and Refresh then redraws the marks and
 * the count. Confirm teaches the skills, closes the window and runs the callback from the proxy. A
 * watched ad raises the number to pick.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

public sealed class DungeonSelectSkillMediator() : MediatorBase("DungeonSelectSkillUIPanel");

/// <summary>Lets the player pick several starting skills at once.</summary>
public sealed class DungeonSelectSkillUICtrl : MediatorCtrlBase
{
    const int Picks = 3;
    const int PicksAfterAd = 6;

    public readonly List<SelectSkillItem> objList = [];
    public ButtonCtrl sure;
    public ButtonCtrl adBtn;
    public Label sureTxt;
    public Node skillList;

    // Places in the offer, in the order of picking.
    readonly List<int> picked = [];
    List<int> skills = [];
    LocalVantaObjctPool mPool;
    DungeonSelectSkillProxy.Transfer? mTransfer;
    int maxCount;

    /// <summary>
    /// A tap on a picked skill takes it back, and on another adds it only if there is room. With
    /// three of three picked, a tap on a fourth changes nothing.
    /// </summary>
    public void OnSelect(int index)
    {
        if (!picked.Remove(index) && picked.Count < maxCount)
            picked.Add(index);
        Refresh();
    }

    protected override void OnInit()
    {
        sure.onClick = Confirm;
        adBtn.onClick = OfferMore;
        mPool = LocalVantaObjctPool.Create(Node);
        mPool.CreateCache<SelectSkillItem>(new Template(SelectSkillItem.Build).Instantiate(mPool.Node));
    }

    protected override void OnOpen()
    {
        mTransfer = AppFacade.Instance.RetrieveProxy<DungeonSelectSkillProxy>()?.Data;
        if (mTransfer == null)
        {
            SdkManager.Bugly_Report(nameof(DungeonSelectSkillUICtrl), "proxy is null");
            return;
        }
        GameLogic.SetPause(true);
        GameLogic.Release.Game.JoyEnable(false);
        picked.Clear();
        objList.Clear();
        mPool.Collect<SelectSkillItem>();
        adBtn.Node.Active = true;
        maxCount = Picks;
        skills = GetOffer();
        foreach (var (index, skill) in skills.Index())
        {
            var cell = mPool.DeQueue<SelectSkillItem>();
            cell.Node.SetParent(skillList, keepWorldPose: false);
            // The index is the cell's place in objList as well as the skill's place in `skills`.
            // Refresh and Confirm rely on both lists keeping the same order.
            cell.Init(skill, index, OnSelect);
            objList.Add(cell);
        }
        Refresh();
    }

    protected override void OnClose()
    {
        // Null means that OnOpen found no proxy and returned before it paused anything, so there
        // is nothing to undo.
        if (mTransfer == null)
            return;
        GameLogic.SetPause(false);
        GameLogic.Release.Game.JoyEnable(true);
    }

    [Template("UIPanel/DungeonSelectSkillUIPanel")]
    static Node Build() =>
        Panel<DungeonSelectSkillUICtrl>(ui =>
            Kit.Layers(
                Kit.Dim(),
                Kit.DialogBox(
                    Kit.Ribbon("m_dunTitle"),
                    null,
                    Grid(3, Space.Small).As(out ui.skillList),
                    Row(
                        Space.Medium,
                        Kit.AdButton(out ui.adBtn, out _).Says("m_selectMore"),
                        Kit.Button(Tone.Main, out ui.sure, out ui.sureTxt)
                    )
                )
            )
        );

    static List<int> GetOffer()
    {
        var profile = LocalSave.Instance;
        if (profile.BattleIn_GetIn() && profile.BattleIn_GetDungeonSkills() is { } stored)
            return stored;
        var offer = GameLogic.Self.GetSkill9();
        // Saved until Confirm clears it, so that the same offer can be shown again in the same
        // order.
        profile.BattleIn_UpdateDungeonSkill(offer);
        return offer;
    }

    void Refresh()
    {
        foreach (var (index, cell) in objList.Index())
            cell.OnSetSelected(picked.Contains(index));
        sure.SetGray(picked.Count == maxCount);
        sureTxt.Text = string.Format(DictManager.GetLanaguageByID("m_selectedSkill"), picked.Count, maxCount);
    }

    void Confirm()
    {
        // The count has to match exactly: with two of three picked the button does nothing.
        if (mTransfer == null || picked.Count != maxCount)
            return;
        if (GameLogic.Self is { Exists: true } hero)
        {
            foreach (var skill in picked.Select(index => skills[index]))
            {
                // The skills are learnt in the order of picking. LearnSkill, the saved record and
                // AddSkill belong together, as they do in the choice at a level gained, where the
                // column makes the first two calls and the window the third.
                hero.LearnSkill(skill);
                LocalSave.Instance.BattleIn_UpdateLearnSkill(skill);
                hero.AddSkill(skill);
            }
        }
        WindowUI.CloseWindow(WindowID.WindowID_DungeonSelectSkill);
        LocalSave.Instance.BattleIn_UpdateDungeonSkill(null);
        // Runs last, when the skills are in place and the saved offer is gone. OnClose leaves
        // mTransfer set, and this call depends on that.
        mTransfer.callback?.Invoke();
    }

    void OfferMore() =>
        GoogleMobileAdsDemoScript.instance.ShowRewardVedio(
            ADRewardType.DungeonSelectSkill,
            watched =>
            {
                if (!watched)
                {
                    TipsUIManager.Instance.Show(GameLogic.Hold.Language.GetLanguageByTID("ad_is_not_ready"));
                    return;
                }
                // Earlier picks are kept: three of three becomes three of six, and Confirm then
                // waits for three more.
                maxCount = PicksAfterAd;
                adBtn.Node.Active = false;
                Refresh();
            }
        );
}
