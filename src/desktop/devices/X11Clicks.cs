using System.Runtime.InteropServices;

namespace Solitaire.Desktop;

/// <summary>Drops the copies of clicks that X11 sends to the window (see <see cref="ClickEchoFilter"/>) before SDL reads them.</summary>
internal static unsafe class X11Clicks
{
    private const int kGenericEvent = 35;
    private const int kInputButtonPress = 4;
    private const int kInputButtonRelease = 5;

    /// <summary>Buttons from 4 on are the wheel's notches, which come many to a millisecond and are never held.</summary>
    private const int kLastButton = 3;

    private static int s_inputExtension = -1;

    /// <summary>Watches the clicks on an X display, if it has the input extension.</summary>
    public static void Watch(nint display)
    {
        if (XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) != 0) s_inputExtension = opcode;
    }

    /// <summary>Whether SDL is to go on with an event: false drops it.</summary>
    public static bool Hear(nint xevent)
    {
        var cookie = (GenericEventCookie*)xevent;
        var head = cookie->head;
        if (head.type != kGenericEvent || head.extension != s_inputExtension || cookie->data == null) return true;
        if (head.evtype is not (kInputButtonPress or kInputButtonRelease)) return true;

        var device = cookie->data;
        return device->detail > kLastButton || !ClickEchoFilter.IsEcho(new(device->deviceid, device->sourceid));
    }

    [DllImport("libX11.so.6")]
    private static extern int XQueryExtension(nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    // Xlib's XGenericEvent, and the heads of its XGenericEventCookie and of the input extension's XIDeviceEvent, which begin with it,
    // as laid out on 64-bit systems.
#pragma warning disable CS0649, IDE1006 // Filled in by Xlib, under Xlib's names.
    private struct GenericEvent
    {
        public int type;
        public nuint serial;
        public int send_event;
        public nint display;
        public int extension;
        public int evtype;
    }

    private struct GenericEventCookie
    {
        public GenericEvent head;
        public uint cookie;
        public DeviceEvent* data;
    }

    private struct DeviceEvent
    {
        public GenericEvent head;
        public nuint time;
        public int deviceid;
        public int sourceid;
        public int detail;
    }
#pragma warning restore CS0649, IDE1006
}
