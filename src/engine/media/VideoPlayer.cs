/*
 * Plays a clip by advancing Time in OnFrame and having Draw decode the picture that belongs to
 * that time. The decoder, bitmap and image are made when first drawn and dropped together when the
 * clip changes or the component is disabled. Sound comes from a SoundSource added to the same
 * object, which Play starts at Time and registers as the mixer's Soundtrack.
 */
using SkiaSharp;

namespace LastSeen.Engine;

/// <summary>Shows a video stretched over its rectangle. It stays on the last frame when the clip is over.</summary>
public sealed class VideoPlayer : Graphic
{
    private SoundSource? sound;
    private SKCodec? decoder;
    private SKBitmap? bitmap;
    private SKImage? image;
    private int decodedPicture = -1;

    public VideoClip? Clip
    {
        get;
        set
        {
            if (!Change(ref field, value))
                return;

            // The decoded picture belongs to the old clip; kept, it would be drawn wherever the
            // new clip's index matched.
            Stop();
            DropDecoder();
        }
    }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public double Time { get; private set; }

    /// <summary>0 without a clip.</summary>
    public long FrameCount => Clip?.FrameCount ?? 0;

    /// <summary>The current frame. Setting it seeks.</summary>
    public long Frame
    {
        // The small addition keeps a sought frame from reading back one lower through rounding. At
        // the end, 100 frames at 25 a second give 100, capped to 99.
        get => Clip is null ? 0 : Math.Min((long)(Time * Clip.FrameRate + 0.001), FrameCount - 1);
        set
        {
            Time = Clip is null ? 0 : Math.Clamp(value, 0, FrameCount) / Clip.FrameRate;
            if (IsPlaying)
                Play();
        }
    }

    /// <summary>
    /// The picture index fills the low 24 bits, so the version moves with the picture shown, not
    /// with each step of Time.
    /// </summary>
    internal override long Version => (Changes << 24) + (Clip?.PictureAt(Time) ?? 0);

    internal override bool IsVisible => Clip is not null;

    internal override bool IsOpaque => Color.A >= 1;

    public void Play()
    {
        IsPlaying = Clip is not null;
        sound ??= Object.Add<SoundSource>();
        sound.Clip = Clip?.Sound;
        sound.Play(Time);
        // A clip without sound takes this place too, but its source never plays, so looping sounds
        // carry on.
        Object.Stage.Mixer.Soundtrack = sound;
    }

    public void Stop()
    {
        (IsPlaying, Time) = (false, 0);
        sound?.Stop();
    }

    internal override void Draw(Painter painter, SKRect area)
    {
        Decode(Clip!.PictureAt(Time));
        if (image is not null)
            painter.Canvas.DrawImage(image, area, Painter.Smooth, painter.ForPicture(Color));
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || Clip is null)
            return;

        Time = Math.Min(Time + Clock.FrameTime, Clip.Duration);
        IsPlaying = Time < Clip.Duration;
    }

    protected override void OnDisabled()
    {
        IsPlaying = false;
        DropDecoder();
    }

    private void Decode(int picture)
    {
        if (picture == decodedPicture)
            return;

        decoder ??= Clip!.OpenDecoder();
        bitmap ??= new SKBitmap(decoder.Info.Width, decoder.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Building on the picture at hand spares going back to the last whole one.
        var options = new SKCodecOptions(picture, decodedPicture == picture - 1 ? decodedPicture : -1);
        // With picture 6 in the bitmap, 7 is built on it; a jump to 20 passes -1 and leaves the
        // codec to find what it needs. A failed attempt is repeated that way.
        if (decoder.GetPixels(bitmap.Info, bitmap.GetPixels(), options) != SKCodecResult.Success)
            decoder.GetPixels(bitmap.Info, bitmap.GetPixels(), new SKCodecOptions(picture));

        decodedPicture = picture;
        image?.Dispose();
        // The image gets its own copy of the pixels, since the next decode overwrites the bitmap.
        image = SKImage.FromPixelCopy(bitmap.Info, bitmap.GetPixels());
    }

    private void DropDecoder()
    {
        decoder?.Dispose();
        bitmap?.Dispose();
        image?.Dispose();
        (decoder, bitmap, image, decodedPicture) = (null, null, null, -1);
    }
}
