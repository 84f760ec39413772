namespace Solitaire.Devkit;

/// <summary>A subcommand of <c>./dev</c>. Only results go to standard output.</summary>
internal interface IDevCommand
{
    Command Create();
}
