namespace HullDown.Live;

/// <summary>Where a push-message service would report. The game has none, so no notification ever comes.</summary>
public sealed class FCMBridge : Component
{
    public const string TOPICS = "global";

    public static bool isNotificationReceived;

    public static FCMBridge? instance { get => field.OrNull; private set; }

    /// <summary>Tells whether a notification has come since the last time of asking.</summary>
    public static bool CheckNotificationReceivedFlag()
    {
        bool received = isNotificationReceived;
        isNotificationReceived = false;
        return received;
    }

    protected override void OnCreate()
    {
        Log.Info("FCMBridge: Awaken");
        Log.Info("FCMBridge: Registering the push-message callbacks");
        instance = this;
        Stage.KeepAcrossScenes(Object);
    }
}
