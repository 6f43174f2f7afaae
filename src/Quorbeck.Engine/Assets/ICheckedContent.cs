namespace Quorbeck.Engine;

/// <summary>An asset with rules beyond its shape, checked whenever it is loaded.</summary>
public interface ICheckedContent
{
    IEnumerable<string> Problems();
}
