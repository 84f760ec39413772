/*
 * Gathers each IDevCommand into one root command, sorted by name, and exits with the code of the
 * one invoked.
 */
using System.Globalization;
using Solitaire.Devkit;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var root = new RootCommand("Drives, pictures and measures the game, and generates its content.");
foreach (var command in Catalogue.Of<IDevCommand>().Select(entry => entry.Create()).OrderBy(command => command.Name)) root.Add(command);
return root.Parse(args).Invoke();
