// A runner's parts. A part's "paint" picks its colour: 1 jersey, 2 shorts, 3 skin, 4 trim, 0 its own.
#vertex
#include Engine/Inputs
#include Light
uniform vec3 _Jersey;
uniform vec3 _Shorts;
uniform vec3 _Skin;
uniform vec3 _Trim;
out vec3 shade;

void main() {
  float paint = texCoord.x;
  vec3 base = paint < 0.5 ? color.rgb : paint < 1.5 ? _Jersey : paint < 2.5 ? _Shorts : paint < 3.5 ? _Skin : _Trim;
  vec3 facing = normalize(mat3(_Model) * normal);
  shade = base * (skyLight(facing) + sunLight(facing) * 1.15);
  gl_Position = _ViewProjection * (_Model * vec4(position, 1.0));
}

#fragment
#include VertexColor
