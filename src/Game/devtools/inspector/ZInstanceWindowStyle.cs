namespace ZAssist;

/// <summary>Which members an inspector lists.</summary>
public sealed class ZInstanceWindowStyle
{
    public bool visiblePublic = true;
    public bool visiblePrivate = true;

    /// <summary>Leaves out inherited members.</summary>
    public bool visibleDeclareOnly = true;

    public void Copy(ZInstanceWindowStyle _target) =>
        (_target.visiblePublic, _target.visiblePrivate, _target.visibleDeclareOnly) =
            (visiblePublic, visiblePrivate, visibleDeclareOnly);
}
