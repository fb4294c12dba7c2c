/*
 * Holds one chapter picture in a tappable frame and swaps it when Init names another chapter, so
 * page updates that repeat the chapter don't rebuild it.
 */
namespace Mirvex;

/// <summary>The chosen chapter's picture, which is also a button.</summary>
public sealed class MainUILevelItem : Component
{
    public ButtonCtrl Button_Click;

    Node stageparent;
    Node? stageitem;

    public int stageId { get; private set; }

    public static Node Build(out MainUILevelItem item)
    {
        item = new();
        return Kit.Tappable(out item.Button_Click, Ui.Stack(Ui.Frame("Picture").As(out item.stageparent)))
            .Sized(420, 460)
            .Having(item);
    }

    public void Init(int chapter)
    {
        // stageId starts at 0, so the first chapter, 1 or higher, gets through.
        if (chapter == stageId)
            return;
        stageId = chapter;
        stageitem?.Destroy();
        stageitem = ChapterPicture.Create(chapter, stageparent);
    }
}
