using System.Runtime.InteropServices;

namespace Solitaire.Desktop;

/// <summary>
/// Drops the copies of clicks that X11 sends to the window before SDL reads them, and keeps where a pen's were (see
/// <see cref="ClickEchoFilter"/>).
/// </summary>
internal static unsafe class X11Clicks
{
    private const int kGenericEvent = 35;
    private const int kInputButtonPress = 4;
    private const int kInputButtonRelease = 5;

    /// <summary>Buttons from 4 on are the wheel's notches, which come many to a millisecond and are never held.</summary>
    private const int kLastButton = 3;

    private const int kHierarchyChanged = 11;
    private const int kValuatorClass = 2;
    private const int kFloatingSlave = 5;

    private static readonly ClickEchoFilter s_filter = new(KindOf);
    private static int s_inputExtension = -1;
    private static nint s_display;
    private static nuint s_pressure;

    /// <summary>Watches the clicks on an X display, if it has the input extension.</summary>
    public static void Watch(nint display)
    {
        if (XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0) return;
        (s_inputExtension, s_display, s_pressure) = (opcode, display, XInternAtom(display, "Abs Pressure", onlyIfExists: 0));
    }

    /// <summary>Whether SDL is to go on with an event: false drops it.</summary>
    public static bool Hear(nint xevent)
    {
        var cookie = (GenericEventCookie*)xevent;
        var head = cookie->head;
        if (head.type != kGenericEvent || head.extension != s_inputExtension || cookie->data == null) return true;
        if (head.evtype == kHierarchyChanged) s_filter.ForgetDevices();
        if (head.evtype is not (kInputButtonPress or kInputButtonRelease)) return true;

        var device = cookie->data;
        if (device->detail > kLastButton) return true;
        var at = new Vector2((float)device->event_x, (float)device->event_y);
        var hearing = s_filter.Hear(new(device->deviceid, device->sourceid, head.evtype == kInputButtonPress, at, device->detail));
        if (hearing == ClickEchoFilter.Hearing.AsPensOwn) device->deviceid = device->sourceid; // SDL reads the same event after this.
        return hearing != ClickEchoFilter.Hearing.None;
    }

    /// <summary>
    /// Where the press or release of a pen's tip that SDL tells next is to act, in the window: where SDL <paramref name="told"/> off
    /// X11.
    /// </summary>
    public static Vector2 PlaceOfPen(bool isPress, Vector2 told) => s_inputExtension < 0 ? told : s_filter.PlaceOfPen(isPress, told);

    /// <summary>Forgets the places of a pen's presses and releases, once SDL has told all that it heard.</summary>
    public static void ForgetPlaces() => s_filter.ForgetPlaces();

    /// <summary>What a device is: set apart from the master pointers, or else one that SDL takes for a pen, with a valuator of pressure.</summary>
    private static ClickEchoFilter.Pointer KindOf(int deviceId)
    {
        try
        {
            var info = XIQueryDevice(s_display, deviceId, out int count);
            if (info == null) return ClickEchoFilter.Pointer.Mouse;
            try
            {
                if (count != 1) return ClickEchoFilter.Pointer.Mouse;
                if (info->use == kFloatingSlave) return ClickEchoFilter.Pointer.Floating;
                return HasPressure(*info) ? ClickEchoFilter.Pointer.Pen : ClickEchoFilter.Pointer.Mouse;
            }
            finally
            {
                XIFreeDeviceInfo(info);
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return ClickEchoFilter.Pointer.Mouse; // The input extension's library is missing, and SDL cannot tell pens either.
        }
    }

    private static bool HasPressure(in DeviceInfo device)
    {
        for (int i = 0; i < device.num_classes; i++)
        {
            var valuator = (ValuatorClassInfo*)device.classes[i];
            if (valuator->type == kValuatorClass && valuator->label == s_pressure) return true;
        }
        return false;
    }

    [DllImport("libX11.so.6")]
    private static extern int XQueryExtension(nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    [DllImport("libX11.so.6")]
    private static extern nuint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libXi.so.6")]
    private static extern DeviceInfo* XIQueryDevice(nint display, int deviceId, out int count);

    [DllImport("libXi.so.6")]
    private static extern void XIFreeDeviceInfo(DeviceInfo* info);

    // Xlib's XGenericEvent, the heads of its XGenericEventCookie and of the input extension's XIDeviceEvent, which begin with it, and
    // the input extension's XIDeviceInfo and the head of its XIValuatorClassInfo, as laid out on 64-bit systems.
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
        public nuint root;
        public nuint @event;
        public nuint child;
        public double root_x;
        public double root_y;
        public double event_x;
        public double event_y;
    }

    private struct DeviceInfo
    {
        public int deviceid;
        public nint name;
        public int use;
        public int attachment;
        public int enabled;
        public int num_classes;
        public nint* classes;
    }

    private struct ValuatorClassInfo
    {
        public int type;
        public int sourceid;
        public int number;
        public nuint label;
    }
#pragma warning restore CS0649, IDE1006
}
