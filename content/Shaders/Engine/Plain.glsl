// A whole vertex stage for unlit shaders: it hands on the texture coordinates and the tinted colour.
#include Engine/Inputs
uniform vec4 _Color;
uniform vec4 _Tint;
uniform vec2 _MainTexOffset;
out vec2 uv;
out vec4 tint;

void main() {
  uv = texCoord + _MainTexOffset;
  tint = color * _Color * _Tint;
  gl_Position = _ViewProjection * (_Model * vec4(position, 1.0));
}
