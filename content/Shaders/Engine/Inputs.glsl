// What the engine gives every vertex stage.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 texCoord;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 tangent;

uniform mat4 _Model;
uniform mat4 _ViewProjection;
