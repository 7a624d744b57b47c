/*
 * Lets the input manager choose profiles by kind rather than by name. The members carry no
 * explicit numbers, so inserting one shifts the values of those after it.
 */
namespace Plon.Game;

/// <summary>The kinds of controller: the keyboard, any pad, and known pad models on each system.</summary>
public enum SFControllerType
{
    /// <summary>
    /// Being first it is 0, the value of a configuration whose type was never set.
    /// </summary>
    Keyboard,
    GenericController,
    LogitechCordlessRumblePad2Win,
    LogitechLogitechCordlessRumblePad2Android,
    LogitechLogitechCordlessRumblePad2Ios,
    ControllerXbox360WirelessReceiverforWindowsWin,
    XBOX360WirelessReceiverAndroid,
    XBOX360WirelessIos,
    HamaCreeDroidWin,
    HamaCreeDroidAndroid,
    HamaCreeDroidIos,
    USBWirelessGamepadWin,
    ShanwanUSBWirelessGamepadAndroid,
    USBWirelessGamepadIos,
    ControllerXBOX360ForWindowsWin,
    MicrosoftXBOX360PadAndroid,
    XBOX360ReceiverWIos,
    IpegaGameControllerWin,
    IpegaGamepadControllerAndroid,
    IpegaGameControllerIos,
    PLAYSTATIONR3ControllerWin,
    SONYPLAYSTATIONR3ControllerAndroid,
    PLAYSTATIONR3ControllerIos,
    NVIDIAControllerv0103Win,
    NVIDIACORPORATIONNVIDIAControllerv0103Android,
    NVIDIAControllerIos,
    MFIGameControllerIos,
    /// <summary>
    /// Not the zero value, so it has to be set on purpose; HasValidInputDevice rejects it.
    /// </summary>
    None,
}
