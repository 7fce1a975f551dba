using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Chalkline.Desktop;

/// <summary>The driver's shader compiler. Mesa's holds some 8 MiB, and is needed only when a level brings a new shader.</summary>
internal static unsafe class GlCompiler
{
    /// <summary>Gives its memory back. The driver loads it again when it is next needed.</summary>
    public static void Release(GL gl)
    {
        if (!SDL_GL_ExtensionSupported("GL_ARB_ES2_compatibility"))
            return;

        gl.ReleaseShaderCompiler();

        // The GNU C library keeps freed memory unless it is asked. Other C libraries have no such call.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
