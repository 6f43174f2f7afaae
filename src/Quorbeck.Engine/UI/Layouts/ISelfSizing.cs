namespace Quorbeck.Engine.UI;

/// <summary>A component that has a say in its node's size or its children's places, once a frame, children first.</summary>
internal interface ISelfSizing
{
    void FitOwnSize();
}
