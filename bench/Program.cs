using Chalkline.Bench;

switch (args)
{
    case [LaunchBench.BareWindowArgument]:
        LaunchBench.ShowBareWindow();
        break;
    case ["launch"]:
        LaunchBench.Run();
        break;
    case ["play", .. var level]:
        PlayBench.Run(level.FirstOrDefault(), bareMemory: null);
        break;
    default:
        PlayBench.Run(level: null, bareMemory: LaunchBench.Run());
        break;
}
