using System.Reflection;
using Scoopville.Engine;
using Xunit.Sdk;

[assembly: Scoopville.Tests.ChecksHosts]

namespace Scoopville.Tests;

// A test that means to make a script throw (a guard's own test) says so; any other test whose
// world logged a script exception fails.
[AttributeUsage(AttributeTargets.Method)]
public sealed class ExpectsLoggedExceptionAttribute : Attribute { }

// After every test: each host opened since the last test ended (its class's constructor included)
// is disposed, its temporary data folder with it, and the test fails when one of their worlds
// logged a script exception, unless the test is marked [ExpectsLoggedException].
[AttributeUsage(AttributeTargets.Assembly | AttributeTargets.Class)]
public sealed class ChecksHostsAttribute : BeforeAfterTestAttribute
{
    static readonly List<GameHost> opened = new();

    static ChecksHostsAttribute() => GameHost.Opened += h => { lock (opened) opened.Add(h); };

    public override void After(MethodInfo test)
    {
        GameHost[] hosts;
        lock (opened) { hosts = opened.ToArray(); opened.Clear(); }
        var logged = hosts.Where(h => h.World.GuardedExceptions > 0)
            .Select(h => $"{h.World.GuardedExceptions} logged, the first: {h.World.FirstFailure}").ToList();
        foreach (var h in hosts) h.Dispose();
        if (logged.Count > 0 && !test.IsDefined(typeof(ExpectsLoggedExceptionAttribute)))
            throw new XunitException("A script exception was logged while the test ran (mark the test [ExpectsLoggedException] if it means to): " + string.Join("; ", logged));
    }
}
