/*
 * Fills a ContentHolder from the root's children when constructed, without asking for a layout.
 * Later changes go to the holder first and then to UpdateContent, so the list is already current
 * when the items are laid out.
 */
namespace Vroomery.Game;

public interface IScrollableContent
{
    void AddContent(IContentView contentView);
    void RemoveContent(IContentView contentView);
}

/// <summary>Sees that every item of a scroll has a view, and has the items laid out again when one comes or goes.</summary>
public sealed class ScrollableContent : IScrollableContent
{
    readonly IScrollBehaviour _scrollBehaviour;
    readonly IContentHolder _contentHolder = new ContentHolder();

    public ScrollableContent(IScrollBehaviour scrollBehaviour, Node rootTransform)
    {
        _scrollBehaviour = scrollBehaviour;
        InitContentHolder(rootTransform);
    }

    public IContentView[] GetContentViews() => _contentHolder.GetContentViews();

    public void AddContent(IContentView contentView)
    {
        _contentHolder.AddContent(contentView);
        _scrollBehaviour.UpdateContent();
    }

    public void RemoveContent(IContentView contentView)
    {
        _contentHolder.RemoveContent(contentView);
        _scrollBehaviour.UpdateContent();
    }

    void InitContentHolder(Node rootTransform)
    {
        // Views are taken in child order, one for each child, so at the start an index means the
        // same item in both lists.
        foreach (var item in rootTransform.Children)
            _contentHolder.AddContent(item.Get<IContentView>() ?? item.Add<ContentView>());
    }
}
