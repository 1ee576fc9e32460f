namespace Pathwick.Client.Screens.Social.Feats;

/// <summary>The base of the widgets of one level of a feat, counted from 1.</summary>
public abstract class UIFeatLevel : UIFeat
{
    private int level;

    public virtual int Level
    {
        get => level;
        set => Rebind(ref level, value);
    }
}
