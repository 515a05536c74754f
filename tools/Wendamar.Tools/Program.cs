using System.CommandLine;
using Wendamar.Tools;

// Before the command line is parsed, which would add to the start-up time and memory that a probe measures.
if (args is [Probe.Switch, var probe, var dataFolder])
    return Probe.RunHere(probe, dataFolder);

var tools = new RootCommand("Tools for making and checking Wendamar.")
{
    GalleryCommand.Create(),
    BenchCommand.Create(),
    LevelsCommand.Create(),
    SoakCommand.Create(),
};
return tools.Parse(args).Invoke();
