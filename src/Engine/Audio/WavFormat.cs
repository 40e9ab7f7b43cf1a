namespace Lawnguard.Engine.Audio;

/// <summary>What a WAV header says: the sample layout and where the samples lie in the file.</summary>
public readonly record struct WavFormat(int Channels, int SampleRate, int BitsPerSample, long DataOffset, long DataLength);
