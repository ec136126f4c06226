using System.Reflection;
using System.Runtime.CompilerServices;

namespace Varnholt.Desktop;

/// <summary>
/// Has the game's code compiled on spare cores while the title shows, instead of on the main thread at its first use.
/// None of it is run, static constructors included.
/// </summary>
public static class CodeWarmer
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    public static void Start()
    {
        if (Environment.ProcessorCount < 4)
            return;
        CompileAside(typeof(Scenes.Boot));
        CompileAside(typeof(Stage), typeof(CodeWarmer), typeof(GameLoader));
    }

    static void CompileAside(params Type[] oneOfEachAssembly) =>
        new Thread(() => Array.ForEach(oneOfEachAssembly, type => Compile(type.Assembly)))
        {
            IsBackground = true,
            Name = "Warming",
        }.Start();

    static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
        foreach (var method in type.GetMembers(Declared).OfType<MethodBase>().Where(IsWorthCompiling))
        {
            // A virtual method is passed over until something has asked for its entry point.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    // What a record has for printing and comparing is hardly ever called.
    static bool IsWorthCompiling(MethodBase method) =>
        method
            is {
                IsAbstract: false,
                ContainsGenericParameters: false,
                MethodImplementationFlags: MethodImplAttributes.IL
            }
        && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
        && method.Name is not ("ToString" or "PrintMembers" or "Deconstruct" or "op_Inequality");
}
