namespace Plon.Engine;

/// <summary>How a clip is made. Its length is known without making it.</summary>
internal interface ISoundRecipe
{
    int Frames { get; }

    /// <summary>Whether its end joins its start.</summary>
    bool Loops { get; }

    SampleBuffer CreateBuffer();

    /// <summary>Fills the buffer from start to end. Runs on a worker.</summary>
    void Render(SampleBuffer buffer);
}
