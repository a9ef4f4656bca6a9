using Tolvek.Vantholm.Tests.Engine.Desktop;
using Tolvek.Vantholm.Tests.Faults;

// Some tests start this assembly as a program, to have a game in a process of its own.
return args is [nameof(EndlessSaver), var dataFolder] ? EndlessSaver.Run(dataFolder) : InputProbe.Run();
