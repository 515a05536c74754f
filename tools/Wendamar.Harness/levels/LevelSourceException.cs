namespace Wendamar.Harness;

/// <summary>A level source that cannot be read.</summary>
sealed class LevelSourceException(LevelProblem problem) : Exception(problem.ToString());
