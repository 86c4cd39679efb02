/*
 * Keeps a scroll's item views in the order they were added. GetContentViews copies the list into
 * an array, so later adds and removes leave that array as it was.
 */
namespace Vroomery.Game;

public interface IContentHolder
{
    void AddContent(IContentView contentView);
    void RemoveContent(IContentView contentView);
    IContentView[] GetContentViews();
}

public sealed class ContentHolder : IContentHolder
{
    readonly List<IContentView> _contentViewList = [];

    public void AddContent(IContentView contentView) => _contentViewList.Add(contentView);

    public void RemoveContent(IContentView contentView) => _contentViewList.Remove(contentView);

    public IContentView[] GetContentViews() => [.. _contentViewList];
}
