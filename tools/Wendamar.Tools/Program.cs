using System.CommandLine;
using Wendamar.Tools;

var tools = new RootCommand("Tools for making and checking Wendamar.")
{
    GalleryCommand.Create(),
    BenchCommand.Create(),
    LevelsCommand.Create(),
    SoakCommand.Create(),
};
return tools.Parse(args).Invoke();
