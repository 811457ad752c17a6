/*
 * Sizes an advert picture for the screen's orientation when it starts, then keeps its canvas
 * hidden. The object is carried across scenes, so it lasts until closenow is called. That sets the
 * time scale back to 1 and, after a short delay, lets Remove hide the canvas and destroy the
 * object.
 */
namespace HullDown.Live;

/// <summary>The overlay for a house advert. It outlives scenes, fits its picture to the screen, and starts hidden.</summary>
public sealed class om_interstitialingame : Component
{
    private const string SecondTimeEntry = "ominstsecondtimepromo";
    private const string TimeoutEntry = "ominstshowtimeoutpromo";
    private const float PictureShare = 0.96f;
    private const float CloseDelay = 0.05f;

    public static string houseadslink = "";
    public static string houseadslinkbanner = "";

    public required Graphic instImage;
    public required SceneObject instcanvas;
    public string BundleId = "";
    public string BundleIdIos = "";
    public string FBAdCode = "";
    public string bannerimg = "";
    public string blink = "";
    public string spotid = "";
    public string adid = "";
    public string[] addcomarray = [];
    public int adcounter;

    public void clicked() => Log.Info("click");

    public void closenow()
    {
        Time.Scale = 1;
        CallAfter(CloseDelay, Remove);
    }

    public void SetInit()
    {
    }

    public void OnHostHidden()
    {
    }

    protected override void OnCreate() => houseadslink = houseadslinkbanner = Host.Settings.PromotionServer;

    protected override void OnStart()
    {
        Stage.KeepAcrossScenes(Object);
        var reference = Screen.Width >= Screen.Height ? new Vector2(1024, 768) : new Vector2(768, 1024);
        // The picture takes 96% of the reference size on both axes: 1024 by 768 gives 983.04 by
        // 737.28. A square screen counts as landscape.
        instImage.RectTransform.Size = reference * PictureShare;
        instcanvas.Get<CanvasScaler>()?.ReferenceSize = reference;
        instcanvas.Active = false;

        // The timeout is stored in Unix seconds, so the flag is set only while that moment is
        // still ahead or is this very second.
        if (Preferences.GetInt(TimeoutEntry) >= Time.Calendar.GetUtcNow().ToUnixTimeSeconds())
            Preferences.SetInt(SecondTimeEntry, 1);
    }

    private void Remove()
    {
        instcanvas.Active = false;
        Object.Destroy();
    }
}
