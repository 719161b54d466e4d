# 尾行: Tavrin against a cat. Whatever he does well, she does better.

flag asked_yost saw_steps

save 1 "市場通り"
call after_51_4
set stage = 1
bg market_day wipe_left
music exploring
sound crowd loop
十三日、正午。恋の相手を突きとめろ、との所長代理命令だ。
    尾行には自信がある。去年はシルクハットを追いつめた。
sound cat
十二時二十分。食事を終えた標的が、計量所から出てきた。
    八キロ半。歩く姿は、毛の生えた樽だ。
tavrin.smile: （あれを見失うほうが、むずかしいね）
commands
    - 尾行する
        break
    - 呼ぶ
        tavrin: フンドー。ちょっと署まで来てもらおうか。
        耳が片方だけ、こっちを向いた。黙秘だそうだ。
    - 手帳
    - think
music tension
negotiation 5
set stage = 2
標的は魚の屋台の前で止まり、振り返った。
    目が合った。まばたきもしない。
choice "どうする？"
    - にらみ返す
        sound cat
        cutin blood
        けんかを売ったことになったらしい。
            すねに三本、線を引かれた。
        call spend_turn
        again
    - 日よけの陰に入る
        去年の手だ。だが昼間の日よけの下には、魚屋がいた。
        "魚屋": 旦那、入ったからには買っとくれよ。
        call spend_turn
        again
    - 目をそらしてあくび
        得意中の得意だ。向こうもあくびを返して、歩きだした。
            敵じゃない、と思われたらしい。同類とも。
set stage = 3
sound whoosh
次の瞬間、樽が飛んだ。桶、日よけ、そして塀の上。
    三回に一回しくじるはずが、今日は一発だ。
塀は電信局の裏を通って、石段の下で切れている。
choice "どう追う？"
    - 塀にのぼる
        sound crash
        shake 5
        塀は八キロ半には耐えたが、七十キロには耐えなかった。
        "電信局員": 飴三つじゃ済まないよ、これは。
        call spend_turn
        again
    - 石段の下へ先まわり
        sound run
        水先案内の基本だ。船を追うな、水路を読め。
    - にしんで釣る
        標的は降りてきて、にしんを取り、また塀に戻った。
            俺は、給仕をしただけだった。
        call spend_turn
        again
set stage = 4
石段の下で待っていると、来た。だが様子がおかしい。
    帽子屋の店先を、品定めするように見ている。
tavrin: （今日のみやげが、まだなんだな。
    先に獲物がわかれば、そこで待てる）
deduce "猫がねらうのは？"
    - 銀の帽子ピン
        ピンの前で張りこんだが、見向きもされなかった。
        call spend_turn
        again
    - 売り物のシルクハット
        どう見ても、本人より大きい。くわえて走れやしない。
        call spend_turn
        again
    - フェルトの端切れ
        sound right
negotiation end
小さくて、やわらかい。俺は端切れのかごを、さっと持ち上げた。
    手ぶらじゃ恋人に会えまい。さあ、どうする。
sound cat
標的は俺を見上げ、足もとに来て、体をすりつけた。
    しゃがんでやると、懐にまで頭を入れてくる。
tavrin.smile: なんだ、降参か。かわいいところも……おい、どこへ行く。

save 2 "波止場"
set stage = 5
bg quay_cat slide_right
music suspicion
sound gulls
波止場で追いついた。標的は何か茶色い物をくわえたまま、
    岸壁の端に座って、じっと下を見ている。
commands until saw_steps and asked_yost
    - 見る
        look quay_cat
            - cat 猫の見ている先
                岸壁の下だ。濡れた石垣が、ずいぶん下まで出ている。
                    魚はいない。見ているのは、*水面の高さ*か？
                set saw_steps
            - lamp 街灯
                雌猫の一匹も待っているかと思ったが、誰もいない。
            - town 町並み
                屋根の上に、猫が三匹。どれも標的とは目を合わせない。
                    恋の相手は、町の中にはいないらしい。
            - lighthouse 灯台
                岬は北東。標的の尻が向いている方角だ。
            - back
    - 聞き込む
        show yost
        if asked_yost
            yost: 猫は乗せてないっす。運賃、もらえないんで。
        else
            yost: その猫なら、毎日来るっすよ。そこで海を見て、
                急に*南西の浜*のほうへ走ってくんす。
            yost.smile: 出船前の船頭みたいな顔で。
                あ、うちの舟には乗ってないっすよ。
            set asked_yost
        hide
    - think
sound steam_whistle
shake 3
石を積んだウミツバメ号が、汽笛を鳴らした。
    つい、針路を見た。職業病だ。二秒とかかっていない。
sound whoosh
bg quay_day cut
目を戻すと、岸壁には誰もいなかった。
music off
voice man_sigh
tavrin.sad: ……負けたよ。
こういうときは一服にかぎる。俺は懐に手を入れた。
    反対側にも入れた。上着を脱いで、振った。
sound comic
music everyday
鹿革の煙草入れ。十年使いこんで、くたくたに*やわらかい*。
    さっきの茶色いのは、あれか。
show pirra_live
pirra.normal: お疲れさまです。犯行は十二時半。被害者一名追加、と。
tavrin: 見てたのか。
pirra.smile: 会費は月に、にしん一尾だそうです。
足もとには、煙草だけがきれいに振り落としてあった。
    体に悪い物は、持っていかない主義らしい。
fade out

sub overtime
    sound cat
    見失った。と思ったら、角の向こうで標的が待っていた。
        俺が追いつくのを見て、また歩きだす。
    tavrin.sad: （……尾行の相手に、気をつかわれた）

think smoke
    if stage <= 1
        sound match
        tavrin: （話して通じる相手じゃない。黙ってつけよう）
    elif stage == 2
        tavrin: （猫の世界じゃ、見つめるのはけんかの合図だ）
    elif stage == 3
        tavrin: （同じ道は通れない。塀の終わりはわかってる）
    elif stage == 4
        tavrin: （手袋、鍋つかみ、毛糸玉。好みは一貫してる）
    else
        耳にはさんであった一本に、火をつけた。
        tavrin: （やつの目の先を見よう。それと、渡し守に聞き込みだ）
