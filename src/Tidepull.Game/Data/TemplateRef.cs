namespace Tidepull.Game.Data;

/// <summary>
/// The name of the display template a record places in the scene ("objects/old-boot"). The templates are
/// assembled in code and looked up by this name.
/// </summary>
public readonly record struct TemplateRef(string Name)
{
    public override string ToString() => Name;
}
