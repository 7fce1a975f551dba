// Both stages of a shader that shows a tinted texture.
#vertex
#include Engine/Plain

#fragment
uniform sampler2D _MainTex;
in vec2 uv;
in vec4 tint;
out vec4 result;

void main() {
  result = texture(_MainTex, uv) * tint;
}
