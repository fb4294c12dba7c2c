/*
 * Builds a screen with a carousel, a pager, a recycling list and a button that scrolls to the last
 * row. Show instantiates the template, which runs Build; its out arguments fill the widget fields,
 * and only then can Show attach the callbacks and call Init. The callbacks fill cells by index and
 * record where the carousel rests. ShownRows and RowsAreRight check the list from outside through
 * CellsInView, which compares screen rectangles.
 */
using System.Globalization;
using static Mirvex.Engine.Ui;

namespace Mirvex.Dev;

/// <summary>A screen with one of each scrolling widget, for pictures, tests and the real mouse.</summary>
public sealed class ScrollingSample
{
    public const int Rows = 1000;
    /// <summary>
    /// Build makes this many pages and Show passes the same number to SetWhole, so the two stay in
    /// step.
    /// </summary>
    public const int Pages = 5;
    public const int Cards = 30;
    /// <summary>
    /// RowsAreRight divides a row's offset by this plus Space.Small to get its index, so the list
    /// must space its rows by the same sum. A row three such steps down must show item 3.
    /// </summary>
    const float RowHeight = 96;
    const float CardWidth = 200;

    static readonly string[] Icons = ["Gold", "Diamond", "Key", "Reborn", "taskPoint"];

    /// <summary>Rows take turns in five scripts, so that a scrolling list shows each of them.</summary>
    static readonly (string Language, string Format)[] RowCaptions =
    [
        ("en", "Row {0}"),
        ("ru", "Строка {0}"),
        ("zh-CN", "第 {0} 行"),
        ("ja", "{0} 行目"),
        ("ko", "{0}번째 줄"),
    ];

    /// <summary>
    /// The widget fields are null until Build has run, so a sample is to be had from Show, not from
    /// the constructor alone.
    /// </summary>
    public InfinityBase<Cell> List = null!;
    public ScrollRectBase ListView = null!;
    public ButtonCtrl LastRowButton = null!;
    public ScrollRectBase Pager = null!;
    public ScrollIntCtrl<Cell> Carousel = null!;
    GridLayout pageGrid = null!;
    Cell? restingCard;

    /// <summary>The card on which the carousel last came to rest.</summary>
    public int Resting { get; private set; } = -1;

    /// <summary>
    /// Needs a card at rest: before the first OnScrollEnd restingCard is null and this throws. Less
    /// than half a unit from the middle of the screen counts as centred.
    /// </summary>
    public bool RestingIsCentred => MathF.Abs(restingCard!.Node.Position.X - App.ScreenWidth / 2f) < 0.5f;

    public static ScrollingSample Show()
    {
        var sample = new ScrollingSample();
        new Template(sample.Build).Instantiate(GameNode.m_FrontNet);
        // Set ahead of Init. A list 560 tall holds fewer than six rows of 96, so eight is more
        // than fit in it.
        sample.List.initDisplayCount = 8;
        sample.List.updatecallback = (index, cell) =>
        {
            // Index 7 gives 7 % 5 = 2, the Chinese caption, with the number 8 in it. The language
            // is set at each update because a reused cell may still have that of its previous row.
            var (language, format) = RowCaptions[index % RowCaptions.Length];
            cell.Show(index, string.Format(CultureInfo.InvariantCulture, format, index + 1));
            cell.Caption.Language = language;
        };
        sample.List.Init(Rows);
        // Items count from 0 and captions from 1, so the last row is item 999 and reads 1000.
        sample.LastRowButton.onClick = () => sample.List.infinity.ScrollToItem(Rows - 1);
        sample.Pager.SetWhole(sample.pageGrid, Pages);
        sample.Carousel.SetScale(0.85f, 1.15f);
        sample.Carousel.OnUpdateOne = (index, cell) => cell.Show(index, $"Card {index + 1}");
        // The index and the card are stored together, so Resting and RestingIsCentred speak of the
        // same card.
        sample.Carousel.OnScrollEnd = (index, cell) => (sample.Resting, sample.restingCard) = (index, cell);
        sample.Carousel.Init(Cards);
        return sample;
    }

    /// <summary>The items whose rows are in the list's view, from the top.</summary>
    public List<int> ShownRows() => [.. CellsInView().Select(cell => cell.Index)];

    /// <summary>The view is covered by rows, and each shows the item that belongs where it stands.</summary>
    public bool RowsAreRight() =>
        CellsInView().Count() >= (int)(ListView.Viewport.Height / (RowHeight + Space.Small))
        && CellsInView().All(cell => cell.Index == (int)(-cell.Node.Box.Y / (RowHeight + Space.Small)));

    [Picture("window/scrolling")]
    static void Stage(GameHost game)
    {
        var sample = Show();
        // Moves all three widgets off their starting positions; item 500 is captioned "Row 501".
        sample.List.infinity.ScrollToItem(500);
        sample.Carousel.GotoInt(3);
        sample.Pager.SetPage(1, animate: false);
    }

    static Node RowCell()
    {
        // A new Cell for each call: the out arguments fill its Icon and Caption before Having
        // attaches it to the finished row.
        var cell = new Cell();
        return Kit.ListRow(Kit.Picture(out cell.Icon, 56), Kit.Heading(out cell.Caption).Left()).Having(cell);
    }

    static Node CardCell()
    {
        var cell = new Cell();
        return Kit.Card(Kit.Picture(out cell.Icon, 112), Kit.Heading(out cell.Caption)).Wide(CardWidth).Having(cell);
    }

    static Node Page(int index) =>
        Kit.Panel(Kit.Title(out _).Reads($"Page {index + 1}")).Justified(Justify.Center).Grow();

    IEnumerable<Cell> CellsInView()
    {
        var view = ListView.Viewport.ScreenRect;
        // A row partly in view counts, while one that only touches the edge does not, as both
        // comparisons are strict.
        return List
            .infinity.Node.GetAllInChildren<Cell>()
            .Where(cell => cell.Node.Box.ScreenRect is var row && row.Max.Y > view.Min.Y && row.Min.Y < view.Max.Y);
    }

    Node Build() =>
        Kit.Layers(
            Kit.Backdrop(),
            Column(
                    Space.Large,
                    Kit.Carousel(out Carousel, CardCell, height: 260),
                    Kit.Pager(out Pager, out pageGrid, new(640, 160), [.. Enumerable.Range(0, Pages).Select(Page)]),
                    Kit.RecyclingList(out List, out ListView, RowCell, new(640, RowHeight)).Tall(560),
                    Kit.Button(Tone.Main, out LastRowButton, out _).Reads("Last row")
                )
                .GrowWide()
        );

    public sealed class Cell : Component
    {
        public Image Icon = null!;
        public Label Caption = null!;

        public int Index { get; private set; }

        public void Show(int index, string caption)
        {
            // Writes the index, caption and icon together, so nothing of the previous item remains
            // in a reused cell. Index 7 takes icon 7 % 5 = 2, Currency_Key.
            Index = index;
            Caption.Text = caption;
            Icon.Sprite = SpriteManager.GetUICommon($"Currency_{Icons[index % Icons.Length]}");
        }
    }
}
