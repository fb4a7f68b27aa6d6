/*
 * Keeps the component created last as the static instance that runs routines; while none is alive,
 * a routine is not started and only a trace is written.
 */
using System.Collections;

namespace Torvane;

/// <summary>Lends its routine runner to static code.</summary>
public class LaunchScript : Component
{
    public static LaunchScript? instance { get; private set; }

    public static void MyStartRoutine(IEnumerator routine)
    {
        if (instance.IsAlive())
        {
            instance.StartRoutine(routine);
        }
        else
        {
            MyDebug.LogRed("需要实例化<LaunchScript>脚本");
        }
    }

    protected override void OnCreated() => instance = this;
}
