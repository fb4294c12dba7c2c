/*
 * Shows one chest of the carousel with its stage and layer. Build creates the cell, Init fills it
 * for a chest, and LayerBoxUICtrl calls Select when the carousel comes to rest, to light the cell
 * it stopped at and dim the last one.
 */
using static Mirvex.Engine.Ui;

namespace Mirvex;

/// <summary>A chest on the road, with the chapter and room that open it.</summary>
public sealed class LayerBoxOneCtrl : Component
{
    static readonly Color SelectColor = Color.Hex(0x0feeff);
    static readonly Color UnselectColor = Color.Hex(0xcacaca);

    public Label Text_Stage;
    public Label Text_Count;
    public Node selectImg;

    public static Node Build()
    {
        var cell = new LayerBoxOneCtrl();
        return Column(
                Space.Tiny,
                Stack(
                    Icon("kit/rays")
                        .Tinted(Theme.Gold with { A = 0.55f })
                        .Sized(270)
                        .Pin(Anchor.Center)
                        .Spinning()
                        .As(out cell.selectImg),
                    Icon("uicommon/shop_box4_1").Sized(150)
                ),
                Kit.Small(out cell.Text_Stage),
                Kit.Tag(Tone.Other, out cell.Text_Count).AtLeast(64)
            )
            .Justified(Justify.Center)
            .Sized(250, 260)
            .Having(cell);
    }

    public void Init(BoxChapterBoxInfo data)
    {
        var profile = LocalSave.Instance;
        // The active stage turns the chest's Chapter value into the stage and layer shown below.
        profile.ActiveStage.GetLayerBoxStageLayer(data.Chapter, out var stage, out var layer);
        Text_Stage.Text = profile.IsHeroMode
            ? $"{stage}"
            : GameLogic.Hold.Language.GetLanguageByTID("ChapterIndex_x", stage);
        Text_Count.Text = $"{layer}";
        // A reused cell may still be lit from its last chest, so each fill starts unlit.
        Select(false);
    }

    public void Select(bool selected)
    {
        Text_Stage.Color = selected ? SelectColor : UnselectColor;
        selectImg.Active = selected;
    }
}
