using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hollowmere.Desktop;

/// <summary>The PipeWire server, found as SDL finds it.</summary>
/// <remarks>
/// Listening and the round trip are not functions of the library but calls through the table that the connection's first
/// fields point to, as its headers make them; the layouts below are those of its stable interface.
/// </remarks>
sealed unsafe partial class PipeWireServer : ISoundServer
{
    const string Library = "libpipewire-0.3.so.0";

    /// <summary>The number of the connection's own object, to which the server sends the end of a round trip.</summary>
    const uint CoreId = 0;

    /// <summary>A listener's size: two links of a list, its table and its data, and two fields of the list's own.</summary>
    static readonly nuint HookSize = (nuint)(6 * sizeof(nint));

    static readonly Lock initialising = new();
    static bool initialised;

    PipeWireServer() { }

    /// <summary>SDL's name for the driver that talks to this server.</summary>
    public const string DriverName = "pipewire";

    public string Driver => DriverName;

    /// <summary>Null where the library that talks to it is missing, as SDL's driver then is.</summary>
    public static PipeWireServer? Find() => NativeLibrary.TryLoad(Library, out _) ? new() : null;

    public bool Settles(TimeSpan patience)
    {
        // A server that is not there refuses the connection at once, as it would SDL's.
        using var connection = Connection.Open();
        return connection?.IsConnected != true || connection.Answered.Wait(patience);
    }

    /// <summary>
    /// Stays connected to the server, to tell when it goes: SDL's driver goes on listing the devices of a server that has
    /// gone, and plays to them. Null where nothing could be set up to connect with.
    /// </summary>
    public static Connection? Watch() => Find() is not null ? Connection.Open() : null;

    /// <summary>A connection of its own, on a thread of the library's, which asks for a round trip as it opens.</summary>
    public sealed class Connection : IDisposable
    {
        readonly nint loop;
        readonly nint context;
        readonly nint core;
        readonly GCHandle<Connection> handle;
        readonly void* hook;
        readonly CoreEvents* events;
        volatile bool isBroken;

        Connection(nint loop, nint context)
        {
            this.loop = loop;
            this.context = context;
            handle = new GCHandle<Connection>(this);
            hook = NativeMemory.AllocZeroed(HookSize);
            events = (CoreEvents*)NativeMemory.AllocZeroed((nuint)sizeof(CoreEvents));
            events->Info = &OnInfo;
            events->Done = &OnDone;
            events->Error = &OnError;
            LockThreadLoop(loop);
            try
            {
                core = Connect(context, 0, 0);
                if (core == 0)
                    return;
                var connection = (Interface*)core;
                var methods = (CoreMethods*)connection->Methods;
                methods->AddListener(connection->Object, hook, events, GCHandle<Connection>.ToIntPtr(handle));
                methods->Sync(connection->Object, CoreId, 0);
            }
            finally
            {
                UnlockThreadLoop(loop);
            }
        }

        /// <summary>The server has said something: its greeting, the end of the round trip, or an error.</summary>
        public ManualResetEventSlim Answered { get; } = new();

        public bool IsConnected => core != 0;

        /// <summary>Whether the connection has failed, as it does when the server goes, or never was.</summary>
        public bool IsBroken => isBroken || core == 0;

        /// <summary>Null where nothing could be set up to connect with.</summary>
        public static Connection? Open()
        {
            // Counted by the library, and never undone here, so that SDL's own start and end of it leave this alone.
            lock (initialising)
            {
                if (!initialised)
                    Init(0, 0);
                initialised = true;
            }

            var loop = NewThreadLoop("Sound server", 0);
            if (loop == 0)
                return null;
            var context = NewContext(ThreadLoopLoop(loop), 0, 0);
            if (context != 0 && StartThreadLoop(loop) >= 0)
                return new Connection(loop, context);
            if (context != 0)
                DestroyContext(context);
            DestroyThreadLoop(loop);
            return null;
        }

        public void Dispose()
        {
            // The loop's thread is gone before anything that it calls back into goes.
            StopThreadLoop(loop);
            if (core != 0)
                _ = Disconnect(core);
            DestroyContext(context);
            DestroyThreadLoop(loop);
            NativeMemory.Free(events);
            NativeMemory.Free(hook);
            handle.Dispose();
            Answered.Dispose();
        }

        static Connection Of(nint handle) => GCHandle<Connection>.FromIntPtr(handle).Target;

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void OnInfo(nint connection, nint info) => Of(connection).Answered.Set();

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void OnDone(nint connection, uint id, int sequence) => Of(connection).Answered.Set();

        // An error is also what a connection that breaks reports, and then there is no server to wait on either.
        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void OnError(nint connection, uint id, int sequence, int result, byte* message)
        {
            var target = Of(connection);
            if (id == CoreId)
                target.isBroken = true;
            target.Answered.Set();
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Interface
    {
        public nint Type;
        public uint Version;
        public void* Methods;
        public void* Object;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct CoreMethods
    {
        public uint Version;
        public delegate* unmanaged[Cdecl]<void*, void*, CoreEvents*, nint, int> AddListener;
        public nint Hello;
        public delegate* unmanaged[Cdecl]<void*, uint, int, int> Sync;
    }

    // Version 0 of the events: every one that the library may call is here, and those left null it skips.
    [StructLayout(LayoutKind.Sequential)]
    struct CoreEvents
    {
        public uint Version;
        public delegate* unmanaged[Cdecl]<nint, nint, void> Info;
        public delegate* unmanaged[Cdecl]<nint, uint, int, void> Done;
        public nint Ping;
        public delegate* unmanaged[Cdecl]<nint, uint, int, int, byte*, void> Error;
        public nint RemoveId;
        public nint BoundId;
        public nint AddMem;
        public nint RemoveMem;
    }

    [LibraryImport(Library, EntryPoint = "pw_init")]
    private static partial void Init(nint argc, nint argv);

    [LibraryImport(Library, EntryPoint = "pw_thread_loop_new", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint NewThreadLoop(string name, nint properties);

    [LibraryImport(Library, EntryPoint = "pw_thread_loop_get_loop")]
    private static partial nint ThreadLoopLoop(nint loop);

    [LibraryImport(Library, EntryPoint = "pw_thread_loop_start")]
    private static partial int StartThreadLoop(nint loop);

    [LibraryImport(Library, EntryPoint = "pw_thread_loop_lock")]
    private static partial void LockThreadLoop(nint loop);

    [LibraryImport(Library, EntryPoint = "pw_thread_loop_unlock")]
    private static partial void UnlockThreadLoop(nint loop);

    [LibraryImport(Library, EntryPoint = "pw_thread_loop_stop")]
    private static partial void StopThreadLoop(nint loop);

    [LibraryImport(Library, EntryPoint = "pw_thread_loop_destroy")]
    private static partial void DestroyThreadLoop(nint loop);

    [LibraryImport(Library, EntryPoint = "pw_context_new")]
    private static partial nint NewContext(nint loop, nint properties, nuint userDataSize);

    [LibraryImport(Library, EntryPoint = "pw_context_destroy")]
    private static partial void DestroyContext(nint context);

    // No properties, as SDL connects: the same server is found the same way.
    [LibraryImport(Library, EntryPoint = "pw_context_connect")]
    private static partial nint Connect(nint context, nint properties, nuint userDataSize);

    [LibraryImport(Library, EntryPoint = "pw_core_disconnect")]
    private static partial int Disconnect(nint core);
}
